namespace Vantorra.Game.Race.Hud.Messages;

/// <summary>Asks for a line in the race's banner, for <paramref name="Duration"/> real seconds. The higher priority wins.</summary>
public readonly record struct RaceMessage(string Message, float Duration, int Priority);
