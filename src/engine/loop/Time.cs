namespace Vantorra.Engine.Loop;

/// <summary>The run's clocks, in seconds. Game time follows <see cref="Scale"/> and <see cref="Paused"/>; real time does not.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame counts as this long, so that a hitch never throws a car through a wall.</summary>
    public const float LongestFrame = 0.1f;

    private static double game, real, unstepped;

    /// <summary>How fast game time runs. Every scene starts at 1.</summary>
    public static float Scale { get; set; }

    /// <summary>
    /// Stops game time from the next frame on, whatever <see cref="Scale"/> is, and leaves the scale to whoever sets it, so that
    /// slow motion asked for or ended meanwhile holds on resuming. Every scene starts unpaused.
    /// </summary>
    public static bool Paused { get; set; }

    /// <summary>Game time of this frame; inside a physics step, of that step.</summary>
    public static float Delta { get; internal set; }

    public static float RealDelta { get; private set; }

    public static float Game => (float)game;

    public static float Real => (float)real;

    public static int FrameCount { get; private set; }

    /// <summary>How far game time is past the last physics step, as a share of a step: for drawing stepped motion smoothly.</summary>
    public static float StepFraction => Scalar.Clamp01((float)(unstepped / FixedDelta));

    /// <summary>The local calendar time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Runtime.Current.Options.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static void Reset()
    {
        (game, real, unstepped, Delta, RealDelta, FrameCount) = (0, 0, 0, 0, 0, 0);
        BeginScene();
    }

    internal static void BeginScene() => (Scale, Paused) = (1, false);

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = Paused ? 0 : RealDelta * Scale;
        real += RealDelta;
        game += Delta;
        unstepped += Delta;
    }

    internal static bool TakeDueStep()
    {
        const double Rounding = 1e-6;
        if (Paused || Scale <= 0 || unstepped + Rounding < FixedDelta)
            return false;
        unstepped -= FixedDelta;
        return true;
    }
}
