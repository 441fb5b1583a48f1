namespace Vantorra.Engine.Rendering;

/// <summary>One of the render pipeline's settings. Its values outlive scene changes.</summary>
public sealed class QualityLevel(int shadowMapSize)
{
    public int ShadowMapSize => shadowMapSize;

    /// <summary>How far shadows reach, in world units.</summary>
    public float ShadowDistance { get; set; } = 50;

    /// <summary>The 3D picture's resolution as a share of the window's.</summary>
    public float RenderScale { get; set; } = 1;
}
