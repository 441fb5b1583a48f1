/*
 * Follows one car trade from the sale through the spin to the reveal, each shot carrying on from
 * the one before.
 */
using Vantorra.Game.Frame.Rooms;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

public static class CarTradeShots
{
    [Shot("car-sale")]
    public static void Sale(Robot robot)
    {
        Saves.ReadyToTrade(1970);
        robot.StartIn(MenuScenes.Home);
        robot.OpenCarSale();
        robot.Wait(1);
    }

    [Shot("car-spin")]
    public static void Spin(Robot robot)
    {
        Sale(robot);
        robot.Tap("Sell for free");
        // Waits for the button itself, so the shot holds however long the spin takes.
        robot.WaitUntil(() => robot.CanTap("CLAIM"));
        robot.Wait(0.5f);
    }

    [Shot("car-reveal")]
    public static void Reveal(Robot robot)
    {
        Spin(robot);
        robot.Tap("CLAIM");
        robot.WaitUntil(() => robot.CanTap("HOME"));
        robot.Wait(1);
    }
}
