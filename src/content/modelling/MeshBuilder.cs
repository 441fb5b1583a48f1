namespace Vantorra.Content.Modelling;

/// <summary>
/// Collects faces into one mesh, under a stack of placements. The solids are in <see cref="Solids"/> and <see cref="Sweeps"/>.
/// Seen from its front, a face's corners run clockwise.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly Dictionary<Vertex, int> known = [];
    private readonly List<List<int>> slots = [[]];
    private Matrix4x4 placement = Matrix4x4.Identity, normalPlacement = Matrix4x4.Identity;
    private bool mirrored;

    /// <summary>Until the result is disposed, everything is built moved, turned and scaled by this much.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        var scope = new Scope(this, placement);
        Place(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler))
            * Matrix4x4.CreateTranslation(position) * placement);
        return scope;
    }

    public Scope At(float x, float y, float z, float yaw = 0, float scale = 1) => At(new Vector3(x, y, z), new Vector3(0, yaw, 0), new Vector3(scale));

    /// <summary>Builds something, then its mirror image across x = 0.</summary>
    public void Mirror(Action build)
    {
        build();
        using (At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
            build();
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Surface surface) => Face(surface, a, b, c);

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Surface surface) => Face(surface, a, b, c, d);

    /// <summary>A flat-shaded convex face.</summary>
    public void Face(Surface surface, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        for (int i = 2; i < corners.Length; i++)
            Triangle(new Corner(corners[0], normal, surface), new Corner(corners[i - 1], normal, surface), new Corner(corners[i], normal, surface));
    }

    /// <summary>A triangle whose corners have normals and surfaces of their own; the first names the slot.</summary>
    public void Triangle(Corner a, Corner b, Corner c)
    {
        if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() < 1e-14f)
            return;
        while (slots.Count <= a.Surface.Slot)
            slots.Add([]);
        slots[a.Surface.Slot].AddRange(Index(a), Index(mirrored ? c : b), Index(mirrored ? b : c));
    }

    public MeshData Build() => new([.. vertices], [.. slots.Select(indices => indices.ToArray())]);

    private int Index(Corner corner)
    {
        Surface s = corner.Surface;
        var vertex = new Vertex(
            Vector3.Transform(corner.Position, placement),
            Vector3.TransformNormal(corner.Normal.Normalized(), normalPlacement).Normalized(),
            s.Color.Pack(), Color.ToByte(s.Gloss), Color.ToByte(s.Glow), Color.ToByte(s.Water), Color.ToByte(s.Sway));
        if (known.TryAdd(vertex, vertices.Count))
            vertices.Add(vertex);
        return known[vertex];
    }

    private void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        mirrored = matrix.GetDeterminant() < 0;
        normalPlacement = Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
