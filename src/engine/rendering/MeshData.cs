namespace Vantorra.Engine.Rendering;

/// <summary>
/// Triangles, with one index list per material slot. The front of triangle (a, b, c) faces along Cross(b - a, c - a):
/// seen from the front, its corners run clockwise.
/// </summary>
public sealed class MeshData(Vertex[] vertices, int[][] slots)
{
    public Vertex[] Vertices => vertices;

    public int[][] Slots => slots;

    public int TriangleCount => slots.Sum(indices => indices.Length) / 3;

    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Aggregate(new Bounds(vertices[0].Position, vertices[0].Position), (bounds, vertex) => bounds.Including(vertex.Position));
}
