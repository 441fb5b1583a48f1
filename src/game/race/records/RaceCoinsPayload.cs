namespace Vantorra.Game.Race.Records;

/// <summary>The race's running total of coins.</summary>
public readonly record struct RaceCoinsPayload(int RaceCoins);
