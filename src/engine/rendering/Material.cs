namespace Vantorra.Engine.Rendering;

/// <summary>How a slot of a mesh is shaded. It never changes: a renderer that wants another colour takes a copy.</summary>
public sealed record Material
{
    /// <summary>Shows the mesh's own colours and surfaces.</summary>
    public static readonly Material Default = new();

    public static readonly Material Translucent = new() { Blend = Blend.Alpha };

    /// <summary>Beams and halos: unlit, and added to what is behind.</summary>
    public static readonly Material Light = new() { Blend = Blend.Additive, Glow = 1, DoubleSided = true };

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>0 to 1, added to the vertices' own gloss.</summary>
    public float Gloss { get; init; }

    /// <summary>0 to 1, added to the vertices' own glow; at 1 the surface ignores light and shadow.</summary>
    public float Glow { get; init; }

    public Blend Blend { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>For a skyline that stands beyond the fog, and has its haze painted on.</summary>
    public bool IgnoresFog { get; init; }

    /// <summary>When set, whatever lies beyond this point's z in the mesh's own space is cut away.</summary>
    public Vector4? ClipPlanePoint { get; init; }
}
