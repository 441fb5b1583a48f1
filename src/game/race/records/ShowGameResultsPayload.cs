namespace Vantorra.Game.Race.Records;

/// <summary>It is time to show the results of a race or a minigame.</summary>
public readonly record struct ShowGameResultsPayload(bool PlayerWon);
