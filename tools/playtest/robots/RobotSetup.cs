namespace Vantorra.Playtest.Robots;

public sealed record RobotSetup
{
    public int Seed { get; init; } = 1;

    public float FrameSeconds { get; init; } = 1 / 60f;

    public IRenderDevice? Device { get; init; }

    public bool IsDevelopment { get; init; }
}
