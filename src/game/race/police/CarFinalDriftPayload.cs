namespace Vantorra.Game.Race.Police;

/// <summary>The drift towards the garage has begun, or with <paramref name="DriftEnd"/> the player has tapped out of it.</summary>
public readonly record struct CarFinalDriftPayload(bool DriftEnd);
