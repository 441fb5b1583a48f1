namespace Vantorra.Game.Career.Fame;

/// <summary>A fame bar has been drawn again, whether or not the fame has changed.</summary>
public readonly record struct FameBarRefreshedPayload;
