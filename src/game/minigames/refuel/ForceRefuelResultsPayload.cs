namespace Vantorra.Game.Minigames.Refuel;

/// <summary>Asks whoever is still tapping to stop where they are.</summary>
public readonly record struct ForceRefuelResultsPayload;
