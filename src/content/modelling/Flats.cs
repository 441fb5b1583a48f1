namespace Vantorra.Content.Modelling;

/// <summary>Faces with no thickness: the cheapest way to put detail on a wall or on the ground.</summary>
public static class Flats
{
    /// <summary>An upright rectangle, x by y, that faces -z.</summary>
    public static void Panel(this MeshBuilder mesh, Vector3 center, Vector2 size, Surface surface) =>
        mesh.Panel(center, size, surface, surface);

    /// <summary>An upright rectangle that faces -z, and blends from one surface at the bottom to another at the top.</summary>
    public static void Panel(this MeshBuilder mesh, Vector3 center, Vector2 size, Surface bottom, Surface top)
    {
        mesh.Triangle(At(-1, -1), At(-1, 1), At(1, 1));
        mesh.Triangle(At(-1, -1), At(1, 1), At(1, -1));

        Corner At(int x, int y) => new(center + new Vector3(x * size.X, y * size.Y, 0) / 2, -Vectors.Forward, y < 0 ? bottom : top);
    }

    /// <summary>An upright circle that faces -z.</summary>
    public static void Roundel(this MeshBuilder mesh, Vector3 center, float radius, Surface surface, int sides = 12)
    {
        using (mesh.At(center, new Vector3(-90, 0, 0)))
            mesh.Disc(Vector3.Zero, radius, surface, sides);
    }

    /// <summary>A convex face that is seen from both sides: a leaf, a flag, a sail.</summary>
    public static void Sheet(this MeshBuilder mesh, Surface surface, params Vector3[] corners)
    {
        mesh.Face(surface, corners);
        mesh.Face(surface, [.. Enumerable.Reverse(corners)]);
    }

    /// <summary>A convex face that looks upwards, whichever way round its corners run.</summary>
    public static void Floor(this MeshBuilder mesh, Surface surface, params Vector3[] corners) =>
        mesh.Face(surface, Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y >= 0 ? corners : [.. Enumerable.Reverse(corners)]);
}
