using Vantorra.Content;

namespace Vantorra.Playtest.Robots;

/// <summary>Getting a car from the crane.</summary>
public static class PortSkills
{
    /// <summary>Skips the intro if it is playing, and taps for a container.</summary>
    public static void PickContainer(this Robot robot)
    {
        robot.WaitForScene(SceneNames.Port);
        robot.Wait(0.1f);
        if (robot.CanTap("SKIP"))
            robot.Tap("SKIP");
        robot.Wait(1.1f);
        if (robot.Sees("TAP TO PICK"))
            robot.Tap(Robot.OpenGround);
    }

    /// <summary>Plays a whole visit, and leaves for the tutorial race or for home.</summary>
    public static void PlayPort(this Robot robot)
    {
        robot.PickContainer();
        robot.WaitUntil(() => robot.CanTap("DRIVE") || robot.CanTap("HOME"));
        robot.Tap(robot.CanTap("DRIVE") ? "DRIVE" : "HOME");
        robot.WaitUntil(() => Scene.Current.Name != SceneNames.Port);
        robot.Step();
    }
}
