namespace Vantorra.Engine.Rendering;

/// <summary>One of the render pipeline's settings. Its values outlive scene changes.</summary>
public sealed class QualityLevel(int shadowMapSize)
{
    public int ShadowMapSize => shadowMapSize;

    /// <summary>
    /// The radius, in world units, of the shadowed area round the point where a camera's axis meets the ground (y = 0),
    /// or round its <see cref="Camera.FocusDistance"/>. Beyond it shadows fade out; the smaller it is, the sharper they are.
    /// </summary>
    public float ShadowDistance { get; set; } = 50;

    /// <summary>The 3D picture's resolution as a share of the window's.</summary>
    public float RenderScale { get; set; } = 1;
}
