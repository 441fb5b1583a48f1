namespace Vantorra.Game.Frame.Shadows;

/// <summary>Asks for a quality level and, with a length, for how far its shadows reach.</summary>
public readonly record struct DesiredShadowsPayload(float? Length, RenderQualitySettings QualitySettings);
