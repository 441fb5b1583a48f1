/*
 * Takes the selected car from the save, lets CarStatsResolver work out its key and tuned stats,
 * and joins these with the car's saved colour and year and a marker picture from the settings
 * table. The overload without parameters supplies the injected finder and database.
 */
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Race.Records;

/// <summary>Builds the player's racer from the selected car, tuning included.</summary>
public sealed class PlayerRaceData : Component
{
    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject(Databases.Main)] private Database Database { get; set; } = null!;

    public static Sprite GetPlayerMarker(Database database) => database
        .GetEntry(MainDatabaseKeys.GameplaySettings.TableName, MainDatabaseKeys.GameplaySettings.Player.EntryName)
        .GetSprite(MainDatabaseKeys.GameplaySettings.Player._MarkerImage);

    public static RacerData GetPlayerRaceData(DatabaseCarFinder carFinder, Sprite? playerMarkerImage)
    {
        CarData car = PlayerData.GetSelectedCar();
        // Tuning counts as it stands now: at tuning 10, a database speed of 200 becomes 1.1 × 200
        // = 220, and later tuning does not reach this racer.
        var stats = new CarStatsResolver(carFinder, car);
        return new RacerData
        {
            PersonName = RacerData.PlayerName,
            CarEntryName = stats.CarName,
            CarSpeed = stats.Speed,
            CarAccel = stats.Accel,
            CarTires = stats.Tires,
            CarColor = car.Color,
            CarYear = car.Year,
            MarkerImage = playerMarkerImage,
        };
    }

    public RacerData GetPlayerRaceData() => GetPlayerRaceData(CarFinder, GetPlayerMarker(Database));
}
