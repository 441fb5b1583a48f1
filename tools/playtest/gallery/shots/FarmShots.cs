/*
 * Plays the farm's jumping game to each of its moments. Only the question comes by way of the map;
 * the other shots load the farm directly through Enter, which first writes the save that the scene
 * starts from. Leap stops at a place in the jump, and After at a time once a stunt is done.
 */
using Vantorra.Content;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;
using Stunt = Vantorra.Playtest.Robots.FarmSkills.Stunt;

namespace Vantorra.Playtest.Gallery.Shots;

/// <summary>The farm, from the wheel's question to the results.</summary>
internal static class FarmShots
{
    [Shot("farm-question")]
    private static void Question(Robot robot)
    {
        Saves.InCareer();
        Saves.AimWheelAt(MapLocations.Farm);
        robot.StartIn(MenuScenes.Map);
        robot.GoToDestination();
        robot.WaitUntil(() => robot.CanTap("JUMP!"));
        robot.Wait(0.5f);
    }

    [Shot("farm-curtain")]
    private static void Curtain(Robot robot)
    {
        Enter(robot, landings: 12);
        robot.Wait(1);
    }

    [Shot("farm-start")]
    private static void Start(Robot robot)
    {
        Enter(robot);
        robot.WaitUntil(() => robot.Farm().AwaitsPlayer);
    }

    [Shot("farm-turbo")]
    private static void Turbo(Robot robot)
    {
        Enter(robot, landings: 12);
        robot.WaitUntil(() => robot.CanTap("TURBO"));
        robot.Wait(0.5f);
    }

    /// <summary>
    /// Negative progress lies before the ramps, so this catches the car still on its way to them.
    /// </summary>
    [Shot("farm-run-up")]
    private static void RunUp(Robot robot) => Leap(robot, 1950, 1, -0.6f);

    [Shot("farm-jump")]
    private static void Jump(Robot robot) => Leap(robot, 1950, 4, 0.3f);

    /// <summary>
    /// Uses the latest era and fifty landings, with a cow as the last obstacle in place of the
    /// usual tractor.
    /// </summary>
    [Shot("farm-long-jump")]
    private static void LongJump(Robot robot) => Leap(robot, 2030, 50, 0.2f, FarmObstacle.Cow);

    [Shot("farm-landing")]
    private static void Landing(Robot robot) => After(robot, Stunt.Flips, 2.4f);

    [Shot("farm-crash")]
    private static void Crash(Robot robot) => After(robot, Stunt.Short, 1);

    [Shot("farm-bales")]
    private static void Bales(Robot robot) => After(robot, Stunt.Long, 0.9f);

    [Shot("farm-results")]
    private static void Results(Robot robot)
    {
        Enter(robot, 1970, landings: 8);
        robot.PlayFarm();
        robot.Wait(1);
    }

    /// <summary>
    /// Differs from the results in turning the turbo down, with twelve landings behind it instead
    /// of eight.
    /// </summary>
    [Shot("farm-lost")]
    private static void Lost(Robot robot)
    {
        Enter(robot, landings: 12);
        robot.PlayFarm(buyTurbo: false);
    }

    /// <summary>
    /// The defaults give a first visit in 1950 without a perfect jump. The save is complete before
    /// the scene loads, so a new setting belongs above the load.
    /// </summary>
    private static void Enter(Robot robot, int era = 1950, int landings = 0, FarmObstacle last = FarmObstacle.Tractor)
    {
        Saves.InCareer(era);
        PlayerData.SetFarmPerfectJumps(landings);
        PlayerData.SetFarmLastObstacle(last);
        robot.Load(SceneNames.Farm);
    }

    private static void Leap(Robot robot, int era, int landings, float progress, FarmObstacle last = FarmObstacle.Tractor)
    {
        Enter(robot, era, landings, last);
        robot.AnswerTurbo(buy: true);
        // Progress runs from 0 at one ramp to 1 at the other, and the test is strict: 0.3 stops
        // the game just after three tenths of the gap. Going by place and not by time keeps the
        // car in the frame's chosen spot whatever its speed.
        robot.JumpUntil(() => robot.Farm().Flight.RampsLerp(robot.Farm().Car.Node.Position) > progress, Stunt.Flips);
    }

    /// <summary>
    /// Starts with one landing, then counts the seconds from the moment Jump returns.
    /// </summary>
    private static void After(Robot robot, Stunt stunt, float seconds)
    {
        Enter(robot, landings: 1);
        robot.Jump(stunt);
        robot.Wait(seconds);
    }
}
