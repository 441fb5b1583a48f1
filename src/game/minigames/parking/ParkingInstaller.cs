/*
 * Fills the container that the parking scene injects from. InstallBindings puts nodes, speeds and
 * the car factory under ParkingObjects ids, and an [Inject] property gets its value by naming the
 * same id, so a binding and its readers must change together. The engine alone is bound without an
 * id, which is how the player's car asks for it.
 */
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Minigames.Parking.Cars;
using Vantorra.Game.Save.Finders;
using Keys = Vantorra.Game.Save.Finders.MainDatabaseKeys.GameplaySettings;

namespace Vantorra.Game.Minigames.Parking;

/// <summary>Binds the parking set's places, the drift's speeds from the game database, the player's car factory and the game itself.</summary>
public sealed class ParkingInstaller : Component, IInstaller
{
    /// <summary>
    /// The drift's turning parent hangs under this node, so its place is the pivot of the circle.
    /// </summary>
    public required Node RotateCenter { get; init; }

    /// <summary>
    /// The engine moves this node between the easy and hard places before each take, so its placing
    /// in the scene doesn't last.
    /// </summary>
    public required Node DriftStartPos { get; init; }

    public required Node HardDriftStartPos { get; init; }

    public required Node EasyDriftStartPos { get; init; }

    public required Node ParkedCarsSpawnPoint { get; init; }

    public required IReadOnlyList<Node> ParkedCarsPositions { get; init; }

    /// <summary>The guide and the camera point that every player's car carries.</summary>
    public required Template ParkingCarObjects { get; init; }

    public required ParkingEngine ParkingEngine { get; init; }

    [Inject(Databases.Main)] private Database Database { get; set; } = null!;

    public void InstallBindings(Bindings bindings)
    {
        Entry settings = Database.GetEntry(Keys.TableName, Keys.Parking.EntryName);
        bindings.Bind(RotateCenter, ParkingObjects.RotateCenter);
        // Degrees per second. The difficulty share blends from the minimum to this: at a share of
        // 0.5, the drift's top speed is halfway between them.
        bindings.Bind(settings.GetFloat(Keys.Parking._MaxRotationSpeed), ParkingObjects.MaxRotationSpeed);
        bindings.Bind(settings.GetFloat(Keys.Parking._MinRotationSpeed), ParkingObjects.MinRotationSpeed);
        bindings.Bind(settings.GetFloat(Keys.Parking._SpeedIncrease), ParkingObjects.SpeedIncrease);
        bindings.Bind(ParkingCarObjects, ParkingObjects.CarObjects);
        bindings.Bind(new ParkingPlayer.Factory(ParkingCarObjects), ParkingObjects.ParkingPlayerFactory);
        bindings.Bind(DriftStartPos, ParkingObjects.DriftStartPos);
        bindings.Bind(ParkedCarsPositions, ParkingObjects.ParkedCarsPositions);
        bindings.Bind(ParkedCarsSpawnPoint, ParkingObjects.ParkedCarsSpawnPoint);
        bindings.Bind(HardDriftStartPos, ParkingObjects.HardStartingPos);
        bindings.Bind(EasyDriftStartPos, ParkingObjects.EasyStartingPos);
        bindings.Bind(ParkingEngine);
    }
}
