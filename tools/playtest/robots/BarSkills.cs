using Vantorra.Content;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Bar;
using Vantorra.Game.Trade.Offers;

namespace Vantorra.Playtest.Robots;

/// <summary>What a player does at the bar.</summary>
public static class BarSkills
{
    private static BarOfferSpawner Bar => Scene.Find<BarOfferSpawner>()!;

    /// <summary>Waits for an offer that can be taken, skipping the hostess and closing whatever is in front of it.</summary>
    public static BarOfferPayload WaitForOffer(this Robot robot)
    {
        robot.WaitUntil(() => robot.CanTap("BET"), eachFrame: () =>
        {
            if ((robot.FindButton("SKIP") ?? robot.FindButton("OK") ?? robot.FindButton("Close")) is { } inTheWay)
                robot.Tap(inTheWay);
        });
        return Bar.CurrentOffer!;
    }

    /// <summary>
    /// Refuses opponents until one comes who is at most <paramref name="handicap"/> miles an hour faster than the player,
    /// settling for a little more after each full round, and bets. Ends in the race scene.
    /// </summary>
    public static BarOfferPayload BetAtBar(this Robot robot, int handicap = 0)
    {
        const int givenUpPerRound = 5;
        var cars = StaticDependency.Resolve<DatabaseCarFinder>();
        int speed = new CarStatsResolver(cars, PlayerData.GetSelectedCar()).Speed;
        BarOfferPayload offer = robot.WaitForOffer();
        for (int refused = 0; offer.EnemySpeed(cars) > speed + handicap + refused / Bar.Rotation.Count * givenUpPerRound; refused++)
        {
            robot.Tap("REFUSE");
            offer = robot.WaitForOffer();
        }
        robot.Tap("BET");
        robot.WaitForScene(SceneNames.Race);
        return offer;
    }

    /// <summary>Goes home without racing, which takes a refusal if the way out is not showing yet.</summary>
    public static void LeaveBar(this Robot robot)
    {
        robot.WaitForOffer();
        if (!robot.CanTap("Back"))
            robot.Tap("REFUSE");
        robot.Tap("Back");
        robot.WaitForRoom(MenuScenes.Home);
    }
}
