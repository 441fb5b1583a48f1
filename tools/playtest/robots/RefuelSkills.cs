using Vantorra.Content;
using Vantorra.Game.Minigames.Refuel;
using Duel = Vantorra.Game.Minigames.PumpDuel.RefuelController;
using DuelState = Vantorra.Game.Minigames.PumpDuel.RefuelState;

namespace Vantorra.Playtest.Robots;

/// <summary>The gas station's tap race, and the pump duel of the town.</summary>
public static class RefuelSkills
{
    public static RefuelController Refuel(this Robot robot) => Scene.Find<RefuelController>()!;

    public static RefuelPerson RefuelPlayer(this Robot robot) => robot.Refuel().PlayerController;

    /// <summary>From a wheel that has stopped at the gas station: drives there and waits for the pumps.</summary>
    public static void DriveToGasStation(this Robot robot)
    {
        robot.GoToDestination();
        robot.WaitForScene(SceneNames.Refuel);
    }

    public static void WaitForPumps(this Robot robot) => robot.WaitUntil(() => robot.RefuelPlayer().HasBegun, what: "the pumps to start");

    /// <summary>Taps at a steady pace until the player's tank is done, full or stopped; a pace of 0 never taps.</summary>
    public static void Pump(this Robot robot, float tapsPerSecond = 10, float timeout = 60)
    {
        robot.WaitForPumps();
        RefuelPerson player = robot.RefuelPlayer();
        int framesPerTap = tapsPerSecond > 0 ? Math.Max(2, (int)MathF.Round(1 / (tapsPerSecond * robot.FrameSeconds))) : 0;
        for (int frame = 0; !player.IsDone; frame++)
        {
            if (frame * robot.FrameSeconds > timeout)
                throw new StuckException($"The tank was not done after {timeout} s.", robot.Journal);
            if (tapsPerSecond > 0 && frame % framesPerTap < 2)
                robot.Hold(frame % framesPerTap == 0);
            robot.Step();
        }
        robot.Hold(false);
    }

    /// <summary>Plays a whole game, up to its results: fast enough to win, or slow enough to lose.</summary>
    public static void PlayRefuel(this Robot robot, bool win = true)
    {
        robot.Pump(win ? 10 : 1);
        robot.WaitForResults();
    }

    public static Duel PumpDuel(this Robot robot) => Scene.Find<Duel>()!;

    /// <summary>From home or the estate map, by the town's button.</summary>
    public static void OpenPumpDuel(this Robot robot)
    {
        robot.OpenTown();
        robot.Tap("PUMP DUEL");
        robot.WaitForScene(SceneNames.PumpDuel);
    }

    /// <summary>
    /// Starts the pump, unless it has been started already, and stops it as near as a frame allows to the target plus
    /// <paramref name="dollars"/>, or at once if that is past; then waits for the results.
    /// </summary>
    public static void PlayPumpDuel(this Robot robot, float dollars = 0)
    {
        Duel duel = robot.PumpDuel();
        if (duel.StartingRefuel is null)
        {
            robot.WaitUntil(() => duel.State == DuelState.WaitingForPlayer, what: "the pump to wait");
            robot.Tap(Robot.OpenGround);
        }
        robot.WaitUntil(() => duel.State != DuelState.WaitingForPlayer, what: "the pump to run");
        float aim = duel.GallonsTarget + dollars / duel.GallonPrice, step = duel.GallonsPerSecond * robot.FrameSeconds;
        robot.WaitUntil(() => duel.State != DuelState.Refuelling || duel.PlayerGallons + 1.5f * step >= aim, what: "the aim");
        if (duel.State == DuelState.Refuelling)
            robot.Tap(Robot.OpenGround);
        robot.WaitForResults();
    }
}
