using Vantorra.Content;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Offers;

namespace Vantorra.Playtest.Robots;

/// <summary>Getting into a race, and through it.</summary>
public static class RaceSkills
{
    private const float LongestRace = 120;

    /// <summary>Loads a one-on-one race as the bar would, by default against the player's own model of car.</summary>
    public static void EnterRace(this Robot robot, int bet = 50, string? rivalCar = null)
    {
        var cars = StaticDependency.Resolve<DatabaseCarFinder>();
        rivalCar ??= cars.GetDatabaseKeyFromIndex(PlayerData.GetSelectedCarIndex());
        var people = StaticDependency.Resolve<DatabaseEnemyFinder>();
        RacerData rival = EnemyRaceData.GetEnemyData(cars, people, MainDatabaseKeys.Enemies.Aminah.EntryName, rivalCar);
        OfferManager.LevelType = LevelType.Race2Lanes;
        OfferManager.RaceOffer = new BarOfferPayload(rival, bet, bet, useSmallBet: true, engineTopLevel: 0);
        robot.Load(SceneNames.Race);
    }

    /// <summary>Drives until the race is decided, and lets go. Returns whether the player won.</summary>
    public static bool DriveRace(this Robot robot, IDriver? driver = null)
    {
        robot.DriveUntil(() => GameEngine.Instance.GameOver, driver);
        robot.Hold(false);
        robot.Step();
        return GameEngine.PlayerWon;
    }

    /// <summary>Drives, carefully unless told otherwise, and leaves the finger as it is when the condition holds.</summary>
    public static void DriveUntil(
        this Robot robot,
        Func<bool> condition,
        IDriver? driver = null,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        driver ??= new CarefulDriver();
        robot.WaitUntil(condition, LongestRace, Steer, what);

        void Steer()
        {
            if (driver.Holds(GameEngine.Instance.PlayerCar) is var hold && hold != Pointer.IsHeld)
                robot.Hold(hold);
        }
    }
}
