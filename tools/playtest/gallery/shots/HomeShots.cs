using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

/// <summary>The home, and the steps from one estate to the next.</summary>
internal static class HomeShots
{
    [Shot("home")]
    private static void Home(Robot robot)
    {
        Saves.InCareer(estate: 1);
        Settle(robot, MenuScenes.Home);
    }

    [Shot("home-2030")]
    private static void LastHome(Robot robot)
    {
        Saves.InCareer(2030, estate: 1, coins: 48200);
        Saves.GiveCar(MainDatabaseKeys.Cars.Zenith.EntryName, tuning: 3, MainDatabaseKeys.CarsColors.Gold.EntryName);
        PlayerData.SetCarTokens(3);
        PlayerData.SetFame(640);
        PlayerData.SetLastRankScore(PlayerData.GetTotalPlayerTuningScore());
        Settle(robot, MenuScenes.Home);
    }

    private static void Settle(Robot robot, MenuScenes room)
    {
        robot.StartIn(room);
        robot.Wait(2);
    }
}
