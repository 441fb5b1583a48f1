/*
 * Pictures the stunt parking at chosen moments. Each shot calls Enter, which writes the save and
 * loads the parking scene, then either waits for a moment of play or has the robot play through a
 * list of takes. Fixed waits at the end pick the frame.
 */
using Vantorra.Content;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;
using Take = Vantorra.Playtest.Robots.ParkingSkills.Take;

namespace Vantorra.Playtest.Gallery.Shots;

/// <summary>The cinema's stunt parking, from a drift to the results.</summary>
internal static class ParkingShots
{
    [Shot("parking")]
    private static void Drift(Robot robot)
    {
        Enter(robot);
        robot.WaitForDrift();
        robot.Wait(2.2f);
    }

    [Shot("parking-neon")]
    private static void Neon(Robot robot)
    {
        Enter(robot, 2030);
        robot.WaitForDrift();
        robot.Wait(1.2f);
    }

    [Shot("parking-reverse")]
    private static void Reverse(Robot robot)
    {
        Enter(robot);
        // A missing player fails the pattern, so the wait simply goes on. Forward.Z below -0.9
        // means that the car points within about 26 degrees of straight back along Z, and the tap
        // comes only then.
        robot.WaitUntil(() => robot.Parking().Player is { CanEscape: true } car && car.Node.Forward.Z < -0.9f);
        robot.Tap(Robot.OpenGround);
        robot.Wait(0.8f);
    }

    [Shot("parking-title")]
    private static void Title(Robot robot)
    {
        Enter(robot);
        robot.Wait(1.1f);
    }

    [Shot("parking-crash")]
    private static void Crash(Robot robot)
    {
        Enter(robot);
        // The miss is cut short as soon as a car has been hit, so the picture shows the crash and
        // not what follows it.
        robot.BreakOff(() => robot.Parking().HitCars > 0, () => robot.Park(Take.Miss));
        robot.Wait(0.3f);
    }

    [Shot("parking-perfect")]
    private static void Perfect(Robot robot)
    {
        Enter(robot);
        robot.Park(Take.Perfect);
        robot.Wait(0.4f);
    }

    [Shot("parking-slowmo")]
    private static void SlowMotion(Robot robot)
    {
        Enter(robot);
        robot.WaitForDrift();
        robot.Tap("Slow0");
        robot.Wait(1);
    }

    [Shot("parking-lost")]
    private static void Lost(Robot robot)
    {
        Enter(robot, 2010);
        robot.PlayParking(Take.Miss, Take.Miss, Take.Miss);
    }

    [Shot("parking-results")]
    private static void Results(Robot robot)
    {
        Enter(robot, 1970);
        robot.PlayParking(Take.Perfect, Take.Miss);
        robot.Wait(1);
    }

    [Shot("parking-results-away")]
    private static void ResultsAfterDrivingOff(Robot robot)
    {
        Enter(robot, 1990);
        robot.PlayParking(Take.Perfect, Take.Miss, Take.Away);
        robot.Wait(1);
    }

    /// <summary>
    /// The difficulty is set after the career save and before the scene loads, so that each era
    /// starts from the same level.
    /// </summary>
    private static void Enter(Robot robot, int era = 1950)
    {
        Saves.InCareer(era);
        PlayerData.SetParkingDifficulty(0);
        robot.Load(SceneNames.Parking);
    }
}
