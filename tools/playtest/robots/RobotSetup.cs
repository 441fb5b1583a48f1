namespace Vantorra.Playtest.Robots;

public sealed record RobotSetup
{
    public int Seed { get; init; } = 1;

    public float FrameSeconds { get; init; } = 1 / 60f;

    public IRenderDevice? Device { get; init; }

    /// <summary>A save to play on; without one, a new save is held in memory, across restarts.</summary>
    public ISaveMedium? Save { get; init; }

    public bool IsDevelopment { get; init; }
}
