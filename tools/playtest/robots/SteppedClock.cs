namespace Vantorra.Playtest.Robots;

/// <summary>A calendar that moves only when told, in either direction. It starts on a Monday noon.</summary>
public sealed class SteppedClock : TimeProvider
{
    private DateTimeOffset now = new(new DateTime(2025, 6, 2, 12, 0, 0, DateTimeKind.Local));

    public void Advance(TimeSpan span) => now += span;

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();
}
