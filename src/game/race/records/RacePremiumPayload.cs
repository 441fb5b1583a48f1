namespace Vantorra.Game.Race.Records;

/// <summary>The race's running total of premium.</summary>
public sealed record RacePremiumPayload(int Premium);
