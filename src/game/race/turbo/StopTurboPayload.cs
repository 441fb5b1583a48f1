namespace Vantorra.Game.Race.Turbo;

/// <summary>The player's turbo has run out.</summary>
public readonly record struct StopTurboPayload;
