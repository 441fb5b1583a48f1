using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Playtest.Robots;

/// <summary>Getting about the town, which opens after the tutorial.</summary>
public static class TownSkills
{
    /// <summary>From home or from the estate map. A place is then entered by tapping its name, such as "BAR".</summary>
    public static void OpenTown(this Robot robot)
    {
        if (robot.Room() == MenuScenes.Home)
            robot.VisitEstateMap();
        robot.WaitForRoom(MenuScenes.RealEstateMap);
        robot.Tap("TOWN");
        robot.WaitForRoom(MenuScenes.Map);
    }

    public static void LeaveTown(this Robot robot)
    {
        robot.Tap("HOME");
        robot.WaitForRoom(MenuScenes.Home);
    }
}
