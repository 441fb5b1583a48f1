using Vantorra.Content;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

/// <summary>The gas station's tap race, from the countdown to the results.</summary>
internal static class RefuelShots
{
    [Shot("refuel-countdown")]
    private static void Countdown(Robot robot)
    {
        Enter(robot, 1950);
        robot.WaitUntil(() => robot.Refuel().IsCountingDown);
        robot.Wait(0.9f);
    }

    [Shot("refuel")]
    private static void Pumping(Robot robot)
    {
        Enter(robot, 1970);
        robot.BreakOff(() => robot.RefuelPlayer().currentVal > 0.55f, () => robot.Pump(8));
    }

    [Shot("refuel-results")]
    private static void Results(Robot robot)
    {
        Enter(robot, 1950);
        robot.PlayRefuel();
        robot.Wait(1);
    }

    [Shot("refuel-lost")]
    private static void Lost(Robot robot)
    {
        Enter(robot, 1990);
        robot.PlayRefuel(win: false);
    }

    private static void Enter(Robot robot, int era)
    {
        Saves.InCareer(era);
        robot.Load(SceneNames.Refuel);
    }
}
