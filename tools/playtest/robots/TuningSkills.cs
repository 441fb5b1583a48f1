using Vantorra.Game.Career.Tuning.Engines;
using Vantorra.Game.Career.Tuning.Workshop;
using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Playtest.Robots;

/// <summary>Playing in the workshop.</summary>
public static class TuningSkills
{
    /// <summary>The standard deviation of a practised player's tap, in seconds.</summary>
    public const float HumanError = 0.04f;

    /// <summary>The way out of the workshop, and the way back from the question that it asks.</summary>
    public const string GiveUp = "GIVE UP", KeepTuning = "KEEP TUNING";

    private const float SecondsToFocus = 0.6f;

    public static TuningMinigameController Workshop(this Robot robot) => Scene.Find<TuningMinigameController>()!;

    /// <summary>From home or anywhere in the workshop: wins one tuning, trying again after each miss, and goes home.</summary>
    public static void TuneCar(this Robot robot, float timingError = HumanError)
    {
        if (robot.Room() == MenuScenes.Home)
            robot.Tap("TUNE");
        robot.WinTuning(timingError);
        robot.Tap("CONTINUE");
        robot.WaitForRoom(MenuScenes.Home);
    }

    /// <summary>Plays until the win view shows.</summary>
    public static void WinTuning(this Robot robot, float timingError = HumanError)
    {
        const int MostTaps = 300;
        var nerves = new Dice(Time.FrameCount);
        robot.WaitForRoom(MenuScenes.TuningMinigame);
        TuningMinigameController game = robot.Workshop();
        for (int taps = 0; taps < MostTaps; taps++)
        {
            robot.WaitUntil(
                () => Choice() is not null || game.TuningMinigameWinView.IsOpen || (game.CurrentWheel is not null && game.TapToAlignObject.IsActive),
                what: "something to do in the workshop");
            if (game.TuningMinigameWinView.IsOpen)
                return;
            if (Choice() is { } button)
                robot.Tap(button);
            else
                robot.TapWheel(timingError * (nerves.Range(-1f, 1f) + nerves.Range(-1f, 1f) + nerves.Range(-1f, 1f)));
        }
        throw new StuckException("The robot cannot align the wheels.", robot.Journal);

        string? Choice() =>
            robot.CanTap(KeepTuning) ? KeepTuning : game.TuningMinigameMountingView.IsOpen ? "ALIGN" : game.TuningMinigameRestartView.IsOpen ? "TRY AGAIN" : null;
    }

    /// <summary>Leaves the workshop unwon, saying yes when asked whether to give up the fee.</summary>
    public static void GiveUpTuning(this Robot robot)
    {
        robot.Tap(GiveUp);
        robot.WaitUntil(() => robot.CanTap(KeepTuning), what: "the question whether to give up");
        robot.Tap(GiveUp);
        robot.WaitForRoom(MenuScenes.Home);
    }

    /// <summary>Watches the current wheel, and taps so many seconds after it next passes its mark.</summary>
    public static void TapWheel(this Robot robot, float late = 0)
    {
        robot.Wait(SecondsToFocus);
        EngineWheel wheel = robot.Workshop().CurrentWheel!;
        float betweenPasses = MathF.PI / wheel.Frequency;
        float moment = MathF.Ceiling((Time.Game - late) / betweenPasses) * betweenPasses + late;
        robot.WaitUntil(() => Time.Game >= moment - robot.FrameSeconds / 2, what: "the wheel to pass its mark");
        robot.Tap(Robot.OpenGround);
    }
}
