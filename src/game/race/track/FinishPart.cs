namespace Vantorra.Game.Race.Track;

/// <summary>Marks the piece that carries the finish line.</summary>
public sealed class FinishPart : Component
{
    /// <summary>From the start of the piece to the line.</summary>
    public required float DistanceToFinish { get; init; }
}
