/*
 * Pictures the opening scene in time order, where Doors runs Crane first and Reveal runs Doors, so
 * a changed wait in one also moves the later ones.
 */
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

public static class PortShots
{
    [Shot("port-intro")]
    public static void Intro(Robot robot)
    {
        robot.Launch();
        robot.Wait(2);
    }

    [Shot("port-crane")]
    public static void Crane(Robot robot)
    {
        robot.Launch();
        robot.Wait(6.8f);
    }

    [Shot("port-doors")]
    public static void Doors(Robot robot)
    {
        Crane(robot);
        robot.Tap(Robot.OpenGround);
        robot.Wait(7);
    }

    [Shot("port-reveal")]
    public static void Reveal(Robot robot)
    {
        Doors(robot);
        robot.Wait(3.7f);
    }
}
