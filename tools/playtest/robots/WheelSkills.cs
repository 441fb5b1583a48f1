using Vantorra.Game.Career.Locations;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Trade.Wheel;

namespace Vantorra.Playtest.Robots;

/// <summary>Using the destination wheel.</summary>
public static class WheelSkills
{
    private const string Go = "GO!";

    /// <summary>Rides out from home, unless the wheel is open already, and tells where it stops.</summary>
    public static MapLocations RideOut(this Robot robot)
    {
        robot.WaitUntil(() => robot.Room() != MenuScenes.Null);
        if (robot.Room() == MenuScenes.Home)
            robot.Tap("RIDE");
        return robot.WaitForWheel();
    }

    public static MapLocations WaitForWheel(this Robot robot)
    {
        robot.WaitUntil(() => robot.CanTap(Go), what: "the wheel to stop");
        return Scene.Find<MapSpinController>()!.CurrentLocation;
    }

    /// <summary>Pays for another spin, and tells where that stops.</summary>
    public static MapLocations Respin(this Robot robot)
    {
        robot.Tap("RESPIN");
        return robot.WaitForWheel();
    }

    /// <summary>Drives over the bridge. The place then opens its room, or at the bank and the farm asks its question.</summary>
    public static void GoToDestination(this Robot robot)
    {
        robot.Tap(Go);
        MapSpinCar car = Scene.Find<MapSpinController>()!.Car;
        robot.WaitUntil(() => !car.CarIsAtHome);
    }

    public static void LeaveWheel(this Robot robot)
    {
        robot.Tap("Home");
        robot.WaitForRoom(MenuScenes.Home);
    }
}
