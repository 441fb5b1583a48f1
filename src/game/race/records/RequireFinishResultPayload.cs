namespace Vantorra.Game.Race.Records;

/// <summary>The player is out: every car that is still racing must hand in a result.</summary>
public sealed record RequireFinishResultPayload;
