/*
 * Brings the game to the store, its confirmation and the rewarded ad by tapping through the real
 * screens from a prepared save. The save is set before the game starts or the race is entered.
 */
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

public static class ServiceShots
{
    [Shot("store")]
    public static void Store(Robot robot)
    {
        Saves.InCareer(estate: 1);
        robot.StartIn(MenuScenes.Home);
        robot.Wait(2);
        robot.Tap("Store");
        robot.Wait(0.5f);
    }

    [Shot("store-confirm")]
    public static void Confirmation(Robot robot)
    {
        // Carries on from the open store, so a change to Store's steps changes this shot too.
        Store(robot);
        robot.Tap("ULTRA");
        robot.Wait(0.5f);
    }

    /// <summary>The ad that doubles a race's winnings.</summary>
    [Shot("ad")]
    public static void Ad(Robot robot)
    {
        Saves.InCareer(coins: 164);
        robot.EnterRace();
        robot.DriveRace(new CarefulDriver());
        robot.WaitForResults();
        robot.Tap(ResultsScreen.DoubleButton);
        robot.Wait(2);
    }
}
