namespace Vantorra.Game.Race.Records;

/// <summary>A race or a minigame of this kind has been set up.</summary>
public readonly record struct StartedLevelTypePayload(LevelType LevelType);
