namespace Vantorra.Game.Race.Records;

/// <summary>A race or a minigame has ended.</summary>
public readonly record struct GameFinishedPayload(bool PlayerWon);
