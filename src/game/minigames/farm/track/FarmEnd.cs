namespace Vantorra.Game.Minigames.Farm.Track;

/// <summary>The marks beyond the landing ramp. They move with the end of the road.</summary>
public sealed class FarmEnd : Component
{
    public required Node PerfectStopPoint { get; init; }

    /// <summary>Where a car that was only just too fast comes down.</summary>
    public required Node TooFastStartRange { get; init; }

    /// <summary>Where one that was flat out does.</summary>
    public required Node TooFastEndRange { get; init; }
}
