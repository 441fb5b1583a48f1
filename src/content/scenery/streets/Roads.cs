namespace Vantorra.Content.Scenery.Streets;

/// <summary>Strips that follow a path over the ground. A path whose last point is its first is a loop.</summary>
public static class Roads
{
    /// <summary>A smooth curve through the points, with <paramref name="steps"/> pieces between each two.</summary>
    public static Vector3[] Smooth(IReadOnlyList<Vector3> points, int steps = 6)
    {
        int last = points.Count - 1;
        bool loop = points[0] == points[last];
        return [.. Enumerable.Range(0, last * steps).Select(i => Between(i / steps, i % steps / (float)steps)), points[last]];

        Vector3 Point(int i) => points[loop ? (i + last) % last : Math.Clamp(i, 0, last)];

        Vector3 Between(int i, float t)
        {
            Vector3 a = Point(i - 1), b = Point(i), c = Point(i + 1), d = Point(i + 2);
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }

    /// <summary>Asphalt with verges, edge lines and a dashed middle, about 0.1 above the path.</summary>
    public static void Road(
        this MeshBuilder mesh, IReadOnlyList<Vector3> path, float width, Surface? asphalt = null, Surface? verge = null, Surface? dashes = null)
    {
        mesh.Ribbon(path, width, asphalt ?? Tints.Asphalt, lift: 0.06f);
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Ribbon(path, width * 0.12f, verge ?? Tints.Dirt, side * width * 0.56f, 0.06f);
            mesh.Ribbon(path, width * 0.025f, Tints.White, side * width * 0.45f, 0.09f);
        }
        mesh.Dashes(path, width * 0.035f, width * 0.3f, dashes ?? Tints.Yellow);
    }

    /// <summary>A plain strip, <paramref name="offset"/> to the right of the path.</summary>
    public static void Ribbon(this MeshBuilder mesh, IReadOnlyList<Vector3> path, float width, Surface surface, float offset = 0, float lift = 0.03f)
    {
        int last = path.Count - 1;
        bool loop = path[0] == path[last];
        for (int i = 0; i < last; i++)
            mesh.Quad(Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1), surface);

        Vector3 Edge(int i, int side)
        {
            Vector3 heading = path[i < last ? i + 1 : loop ? 1 : last] - path[i > 0 ? i - 1 : loop ? last - 1 : 0];
            return path[i] + Vector3.Cross(Vectors.Up, heading).Normalized() * (offset + side * width / 2) + Vectors.Up * lift;
        }
    }

    /// <summary>A broken line, its gaps as long as its dashes.</summary>
    public static void Dashes(
        this MeshBuilder mesh, IReadOnlyList<Vector3> path, float width, float length, Surface surface, float offset = 0, float lift = 0.09f)
    {
        Vector3[] marks = [.. Pace(path, length)];
        for (int i = 1; i < marks.Length; i += 2)
            mesh.Ribbon([marks[i - 1], marks[i]], width, surface, offset, lift);
    }

    /// <summary>Points at even distances along a path, from its start.</summary>
    public static IEnumerable<Vector3> Pace(IReadOnlyList<Vector3> path, float stride)
    {
        float ahead = 0;
        for (int i = 1; i < path.Count; i++)
        {
            float length = Vector3.Distance(path[i - 1], path[i]);
            for (; ahead < length; ahead += stride)
                yield return Vector3.Lerp(path[i - 1], path[i], ahead / length);
            ahead -= length;
        }
    }

    /// <summary>Slabs, x by z, in two shades with dark joints.</summary>
    public static void Paving(this MeshBuilder mesh, Dice dice, Vector3 center, Vector2 size, float slab, Surface surface, Surface? other = null)
    {
        int columns = Math.Max(1, (int)MathF.Round(size.X / slab)), rows = Math.Max(1, (int)MathF.Round(size.Y / slab));
        Vector2 cell = size / new Vector2(columns, rows);
        mesh.Patch(center - Vectors.Up * 0.015f, size, surface.Darker(0.2f));
        for (int i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            Vector2 spot = cell * new Vector2(column + 0.5f, row + 0.5f) - size / 2;
            mesh.Patch(center + new Vector3(spot.X, 0, spot.Y), cell - new Vector2(0.05f),
                ((row + column) % 2 == 0 ? surface : other ?? surface).Varied(dice, 0.05f));
        }
    }
}
