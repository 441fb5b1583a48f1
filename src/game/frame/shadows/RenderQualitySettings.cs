namespace Vantorra.Game.Frame.Shadows;

/// <summary>Indexes of the render pipeline's quality levels.</summary>
public enum RenderQualitySettings
{
    Low = 0,
    Low_MaxShadowRes = 1,
}
