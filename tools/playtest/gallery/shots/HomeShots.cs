/*
 * Stages the pictures of the home and estate rooms. Each shot writes a save state first and then
 * opens a room or scene on it, so changes to the save belong before that call. Most shots go
 * through Settle, which opens a menu room and gives it two seconds to come to rest. The sale and
 * era pictures share Offer, and NewEstate carries on from the screen where HomeSale stops.
 */
using Vantorra.Content;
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

    /// <summary>A first car tuned to the full: the tip, and the hand on the button that leads to the next.</summary>
    [Shot("home-new-car")]
    private static void NewCar(Robot robot)
    {
        Saves.ReadyToTrade(estate: 1);
        PlayerData.SetTuningTips(2);
        Settle(robot, MenuScenes.Home);
        robot.Tap("OK");
        robot.Wait(1);
    }

    /// <summary>In the era's slowest car, whose speed bar is clearly short of the era's fastest.</summary>
    [Shot("home-2030")]
    private static void LastHome(Robot robot)
    {
        Saves.InCareer(2030, estate: 1, coins: 48200);
        Saves.GiveCar(MainDatabaseKeys.Cars.Ion.EntryName, tuning: 1, MainDatabaseKeys.CarsColors.Gold.EntryName);
        PlayerData.SetCarTokens(3);
        PlayerData.SetFame(640);
        // The largest int there is, so no tuning price can exceed the stored record.
        PlayerData.SetMostExpensiveTuning(int.MaxValue);
        Saves.SetRivalsLeads(10, 20, 30, 40, 50);
        // Read after GiveCar, so that the stored score equals the total with the new car and home
        // opens with no gap between the two.
        PlayerData.SetLastRankScore(PlayerData.GetTotalPlayerTuningScore());
        Settle(robot, MenuScenes.Home);
    }

    [Shot("home-first")]
    private static void FirstHome(Robot robot)
    {
        Saves.AtStage(TutorialStage.FirstTuning);
        Settle(robot, MenuScenes.Home);
    }

    [Shot("estate-map")]
    private static void Map(Robot robot)
    {
        Saves.InCareer(1990);
        Settle(robot, MenuScenes.RealEstateMap);
        robot.TapEstate(7);
        robot.Wait(1);
    }

    [Shot("estate-unlock")]
    private static void Unlock(Robot robot)
    {
        Saves.AtStage(TutorialStage.FinishedTutorialLevel);
        robot.Load(SceneNames.Main);
        // Polls the save for the estate index, as the change comes from the loaded scene and not
        // from a tap; the short wait after it catches the picture partway.
        robot.WaitUntil(() => PlayerData.GetRealEstateIndex() == 0);
        robot.Wait(0.75f);
    }

    [Shot("estate-new")]
    private static void NewEstate(Robot robot)
    {
        HomeSale(robot);
        robot.Tap("Sell for free");
        // MOVE IN is only waited for, not tapped, since tapping it would leave the screen that is
        // wanted.
        robot.WaitUntil(() => robot.CanTap("MOVE IN"));
        robot.Wait(2);
    }

    [Shot("home-sale")]
    private static void HomeSale(Robot robot) => Offer(robot, 1970, estate: 0);

    /// <summary>
    /// Differs from HomeSale only in the estate, 1 in place of 0.
    /// </summary>
    [Shot("new-era")]
    private static void NewEra(Robot robot) => Offer(robot, 1970, estate: 1);

    [Shot("career-complete")]
    private static void CareerComplete(Robot robot) => Offer(robot, 2030, estate: 1);

    private static void Offer(Robot robot, int era, int estate)
    {
        Saves.ReadyToMove(era, estate);
        Settle(robot, MenuScenes.Home);
        robot.Tap("TUNE");
        robot.Wait(1);
    }

    private static void Settle(Robot robot, MenuScenes room)
    {
        robot.StartIn(room);
        robot.Wait(2);
    }
}
