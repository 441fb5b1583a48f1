namespace Vantorra.Content.Modelling;

/// <summary>A corner of a smooth-shaded or colour-blended face. The normal may have any length.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Surface Surface);
