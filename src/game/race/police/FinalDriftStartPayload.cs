namespace Vantorra.Game.Race.Police;

/// <summary>The last rival is out: the police gives up, and the road heads for the garage.</summary>
public readonly record struct FinalDriftStartPayload;
