namespace Vantorra.Game.Race.Records;

/// <summary>The race entered another phase.</summary>
public readonly record struct GameStatePayload(GameState GameState);
