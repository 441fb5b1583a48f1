/*
 * Looks up the person's colours and pictures by name in one finder and the car's figures by key in
 * the other, and joins them in a new RacerData. The instance overload only passes its injected
 * finders on to the static one, which also serves callers that hold their own.
 */
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Race.Records;

/// <summary>Builds an opponent's racer from a person and a car of the database.</summary>
public sealed class EnemyRaceData : Component
{
    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject] private DatabaseEnemyFinder EnemyFinder { get; set; } = null!;

    /// <summary>
    /// The speed goes in as the finder gives it, with no tuning added. The year is looked up by
    /// index, so the key is turned into one first.
    /// </summary>
    public static RacerData GetEnemyData(DatabaseCarFinder carFinder, DatabaseEnemyFinder enemyFinder, string enemyName, string carName) => new()
    {
        PersonName = enemyName,
        AvatarColor = enemyFinder.GetAvatarBackgroundColor(enemyName),
        CarColor = enemyFinder.GetCarColor(enemyName),
        BigAvatar = enemyFinder.GetBigAvatarSprite(enemyName),
        SmallAvatar = enemyFinder.GetSmallAvatarSprite(enemyName),
        MarkerImage = enemyFinder.GetMarkerSprite(enemyName),
        CarEntryName = carName,
        CarSpeed = carFinder.GetMaxSpeed(carName),
        CarAccel = carFinder.GetAccel(carName),
        CarTires = carFinder.GetTires(carName),
        CarYear = carFinder.GetYear(carFinder.GetIndex(carName)),
    };

    public RacerData GetEnemyData(string enemyName, string carName) => GetEnemyData(CarFinder, EnemyFinder, enemyName, carName);
}
