namespace Vantorra.Game.Race.Police;

/// <summary>The garage has been placed, with its entrance at this many degrees to the road.</summary>
public readonly record struct FinalDriftPlacedPayload(float EntraceAngle);
