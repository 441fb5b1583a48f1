namespace Vantorra.Engine.Rendering;

/// <summary>Draws a mesh at its object, with one material per slot.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>This renderer's own list: replacing an entry changes no other object.</summary>
    public Material[] Materials { get; } = materials.Length == 0 ? [Material.Default] : [.. materials];

    /// <summary>Switch it off for ground, water and distant scenery, which only cost time in the shadow pass.</summary>
    public bool CastsShadows { get; set; } = true;

    public override Bounds WorldBounds => Mesh.Bounds.Transformed(Node.World);

    public void SetColor(Color color, int slot = 0) => Materials[slot] = Materials[slot] with { Color = color };
}
