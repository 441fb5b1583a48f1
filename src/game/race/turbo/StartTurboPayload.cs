namespace Vantorra.Game.Race.Turbo;

/// <summary>The player has bought a turbo.</summary>
public readonly record struct StartTurboPayload;
