/*
 * Pictures two fuel games that share Enter, which writes a career save and loads the scene of the
 * one or the other. Shots of play wait on the game's own state, and a fixed wait then lets the
 * screen move on to the wanted frame. Result shots have the robot play the whole game first. In
 * the duel the first tap must wait for WaitingForPlayer.
 */
using Vantorra.Content;
using Vantorra.Game.Minigames.PumpDuel;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

/// <summary>The gas station's tap race and the town's pump duel, each from its start to its results.</summary>
internal static class RefuelShots
{
    [Shot("refuel-arrival")]
    private static void Arrival(Robot robot)
    {
        Enter(robot, 2010);
        robot.Wait(0.6f);
    }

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
        // Pumping is broken off once the player's value passes 0.55, so the picture falls in the
        // middle of play and not at the end.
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

    [Shot("pump-duel-intro")]
    private static void DuelIntro(Robot robot)
    {
        Enter(robot, 1970, SceneNames.PumpDuel);
        robot.Wait(1.2f);
    }

    [Shot("pump-duel-ready")]
    private static void DuelReady(Robot robot)
    {
        Enter(robot, 1990, SceneNames.PumpDuel);
        // Waits for the player's turn but does not tap, so the pump stands ready and still.
        robot.WaitUntil(() => robot.PumpDuel().State == RefuelState.WaitingForPlayer);
        robot.Wait(0.8f);
    }

    [Shot("pump-duel")]
    private static void DuelPumping(Robot robot)
    {
        Enter(robot, 1970, SceneNames.PumpDuel);
        robot.WaitUntil(() => robot.PumpDuel().State == RefuelState.WaitingForPlayer);
        robot.Tap(Robot.OpenGround);
        // Stops 1.6 gallons short of the target: with a target of 10, once the count passes 8.4.
        // The limit moves with the target, so the picture keeps its place near the end whatever
        // the target is.
        robot.WaitUntil(() => robot.PumpDuel().PlayerGallons > robot.PumpDuel().GallonsTarget - 1.6f);
    }

    /// <summary>Left running, the pump stops itself past the target; the call to stop goes with it, before the results come.</summary>
    [Shot("pump-duel-stopped")]
    private static void DuelStopped(Robot robot)
    {
        Enter(robot, 1970, SceneNames.PumpDuel);
        robot.WaitUntil(() => robot.PumpDuel().State == RefuelState.WaitingForPlayer);
        robot.Tap(Robot.OpenGround);
        // No second tap is sent, so the state reaches Results by the pump's own stop.
        robot.WaitUntil(() => robot.PumpDuel().State == RefuelState.Results);
        robot.Wait(0.8f);
    }

    [Shot("pump-duel-results")]
    private static void DuelResults(Robot robot)
    {
        Enter(robot, 1970, SceneNames.PumpDuel);
        robot.PlayPumpDuel();
        robot.Wait(1.5f);
    }

    [Shot("pump-duel-lost")]
    private static void DuelLost(Robot robot)
    {
        Enter(robot, 1970, SceneNames.PumpDuel);
        robot.PlayPumpDuel(dollars: 2);
    }

    /// <summary>
    /// The tap race is the default scene; duel shots must name theirs.
    /// </summary>
    private static void Enter(Robot robot, int era, string scene = SceneNames.Refuel)
    {
        Saves.InCareer(era);
        robot.Load(scene);
    }
}
