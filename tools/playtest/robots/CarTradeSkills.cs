using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Playtest.Robots;

/// <summary>Trading a fully tuned car for the next.</summary>
public static class CarTradeSkills
{
    /// <summary>From the home, when the car is fully tuned.</summary>
    public static void OpenCarSale(this Robot robot)
    {
        robot.Tap("TUNE");
        robot.WaitUntil(() => robot.CanTap("Sell for free"));
    }

    /// <summary>From the car sale's screen, through the showroom, and home again in the new car.</summary>
    public static void SellCar(this Robot robot, string option = "Sell for free")
    {
        robot.Tap(option);
        robot.ClaimCar();
    }

    /// <summary>From the showroom, or from the way to it.</summary>
    public static void ClaimCar(this Robot robot)
    {
        robot.WaitForRoom(MenuScenes.CarSpin);
        robot.WaitUntil(() => robot.CanTap("CLAIM") || robot.CanTap("HOME"));
        if (robot.CanTap("CLAIM"))
            robot.Tap("CLAIM");
        robot.Tap("HOME");
        robot.WaitForRoom(MenuScenes.Home);
    }
}
