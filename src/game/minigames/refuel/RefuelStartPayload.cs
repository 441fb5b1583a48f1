namespace Vantorra.Game.Minigames.Refuel;

/// <summary>The tapping begins.</summary>
public readonly record struct RefuelStartPayload;
