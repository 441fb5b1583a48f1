namespace Vantorra.Game.Race.Records;

/// <summary>The countdown reached "GO!".</summary>
public readonly record struct CountdownEndPayload;
