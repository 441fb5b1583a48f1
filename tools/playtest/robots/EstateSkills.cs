using Vantorra.Game.Career.Estates;
using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Playtest.Robots;

/// <summary>The estate map, and moving house.</summary>
public static class EstateSkills
{
    /// <summary>From the home.</summary>
    public static void VisitEstateMap(this Robot robot)
    {
        robot.Tap("Estates");
        robot.WaitForRoom(MenuScenes.RealEstateMap);
    }

    public static void TapEstate(this Robot robot, int index) =>
        robot.Tap(Camera.Main!.WorldToScreen(Scene.Find<EstateMapController>()!.Estates[index].Node.Position).XY());

    /// <summary>Goes home from the estate map, or from the way to it, once any new estate has been presented.</summary>
    public static void LeaveEstateMap(this Robot robot)
    {
        robot.WaitForRoom(MenuScenes.RealEstateMap);
        robot.Tap(Scene.Find<EstateMapController>()!.UnlockingEstate ? "MOVE IN" : "HOME");
        robot.WaitForRoom(MenuScenes.Home);
    }

    /// <summary>From the home sale's screen to the next home.</summary>
    public static void SellHome(this Robot robot, string option = "Sell for free")
    {
        robot.Tap(option);
        robot.LeaveEstateMap();
    }

    /// <summary>From the new era's screen to the era's first home. After the last era it only closes the screen, and returns false.</summary>
    public static bool ClaimNewEra(this Robot robot)
    {
        robot.WaitUntil(() => robot.CanTap("NOT NOW") || robot.CanTap("DRIVE ON"));
        bool hasNextEra = robot.CanTap("NOT NOW");
        robot.Tap(hasNextEra ? "CLAIM" : "DRIVE ON");
        if (hasNextEra)
            robot.LeaveEstateMap();
        return hasNextEra;
    }
}
