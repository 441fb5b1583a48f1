namespace Vantorra.Game.Race.Records;

/// <summary>A puddle was laid at this world position.</summary>
public readonly record struct PuddlePayload(Vector3 Position);
