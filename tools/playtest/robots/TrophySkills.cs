/*
 * Taps a button by its name, then blocks until the room change is over.
 */
using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Playtest.Robots;

/// <summary>Visiting the trophy room.</summary>
public static class TrophySkills
{
    public static void OpenTrophies(this Robot robot)
    {
        robot.Tap("Trophies");
        robot.WaitForRoom(MenuScenes.Trophies);
    }

    public static void LeaveTrophies(this Robot robot)
    {
        robot.Tap("Back");
        // Room gives Null during a change, so home must be fully open.
        robot.WaitForRoom(MenuScenes.Home);
    }
}
