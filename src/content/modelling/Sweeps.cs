namespace Vantorra.Content.Modelling;

/// <summary>Shapes made by joining rings of points. They find their own outside, so rings and outlines may run either way round.</summary>
public static class Sweeps
{
    /// <summary>Points round a flat circle, clockwise from above.</summary>
    public static Vector3[] Circle(Vector3 center, float radius, int sides) =>
        [.. Enumerable.Range(0, sides)
            .Select(i => 360f * (i + 0.5f) / sides).Select(a => center + new Vector3(Scalar.SinDegrees(a), 0, Scalar.CosDegrees(a)) * radius)];

    public static void Loft(this MeshBuilder mesh, IReadOnlyList<Vector3[]> rings, Surface surface, bool smooth = false, bool capped = true) =>
        mesh.Loft(rings, (_, _) => surface, smooth, capped);

    /// <summary>Skins closed rings of equal length. <paramref name="paint"/> gives the face after a ring and a point of it.</summary>
    public static void Loft(
        this MeshBuilder mesh, IReadOnlyList<Vector3[]> rings, Func<int, int, Surface> paint, bool smooth = false, bool capped = true)
    {
        int count = rings[0].Length;
        float outward = Volume(rings) < 0 ? -1 : 1;
        var normals = new Vector3[rings.Count, count];
        ForEachFace((r, i, j, normal) =>
        {
            foreach (var (ring, point) in (ReadOnlySpan<(int, int)>)[(r, i), (r, j), (r + 1, i), (r + 1, j)])
                normals[ring, point] += normal.Normalized();
        });
        ForEachFace((r, i, j, normal) =>
        {
            Surface surface = paint(r, i);
            if (outward < 0)
                (i, j) = (j, i);
            mesh.Triangle(At(r, i), At(r, j), At(r + 1, j));
            mesh.Triangle(At(r, i), At(r + 1, j), At(r + 1, i));

            Corner At(int ring, int point) => new(rings[ring][point], smooth ? normals[ring, point] : normal, surface);
        });
        if (!capped)
            return;
        mesh.Polygon(outward > 0 ? [.. Enumerable.Reverse(rings[0])] : rings[0], paint(0, 0));
        mesh.Polygon(outward > 0 ? rings[^1] : [.. Enumerable.Reverse(rings[^1])], paint(rings.Count - 2, 0));

        void ForEachFace(Action<int, int, int, Vector3> visit)
        {
            for (int r = 0; r < rings.Count - 1; r++)
            {
                for (int i = 0; i < count; i++)
                {
                    int j = (i + 1) % count;
                    visit(r, i, j, outward * Vector3.Cross(rings[r + 1][j] - rings[r][i], rings[r + 1][i] - rings[r][j]));
                }
            }
        }
    }

    /// <summary>Turns a profile of (radius, height) points about the upright through <paramref name="foot"/>.</summary>
    public static void Lathe(
        this MeshBuilder mesh, Vector3 foot, IReadOnlyList<Vector2> profile, Surface surface, int sides = 12, bool smooth = false) =>
        mesh.Lathe(foot, profile, (_, _) => surface, sides, smooth);

    public static void Lathe(
        this MeshBuilder mesh, Vector3 foot, IReadOnlyList<Vector2> profile, Func<int, int, Surface> paint, int sides = 12, bool smooth = false) =>
        mesh.Loft([.. profile.Select(p => Circle(foot + Vectors.Up * p.Y, p.X, sides))], paint, smooth);

    /// <summary>Gives an outline of (x, y) points a thickness along z, centred on <paramref name="center"/>.</summary>
    public static void Extrude(this MeshBuilder mesh, Vector3 center, IReadOnlyList<Vector2> outline, float depth, Surface surface) =>
        mesh.Loft([[.. outline.Select(p => center + new Vector3(p, -depth / 2))], [.. outline.Select(p => center + new Vector3(p, depth / 2))]],
            surface);

    /// <summary>A pipe along a path; smooth from six sides up.</summary>
    public static void Tube(this MeshBuilder mesh, IReadOnlyList<Vector3> path, float radius, Surface surface, int sides = 6)
    {
        Vector3 heading = path[1] - path[0];
        Quaternion frame = Rotations.Look(heading) * Rotations.Euler(90, 0, 0);
        var rings = new List<Vector3[]>();
        for (int i = 0; i < path.Count; i++)
        {
            Vector3 next = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            (frame, heading) = (Rotations.FromTo(heading, next) * frame, next);
            rings.Add([.. Circle(Vector3.Zero, radius, sides).Select(p => path[i] + p.Rotated(frame))]);
        }
        mesh.Loft(rings, surface, smooth: sides >= 6);
    }

    /// <summary>A flat face of any outline that does not cross itself, clockwise from its front.</summary>
    public static void Polygon(this MeshBuilder mesh, IReadOnlyList<Vector3> outline, Surface surface)
    {
        List<Vector3> left = [.. outline.Distinct()];
        Vector3 normal = Area(left).Normalized();
        while (left.Count >= 3 && normal != Vector3.Zero)
        {
            int ear = Math.Max(0, Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1));
            var (a, b, c) = Around(ear);
            mesh.Triangle(new Corner(a, normal, surface), new Corner(b, normal, surface), new Corner(c, normal, surface));
            left.RemoveAt(ear);
        }

        (Vector3, Vector3, Vector3) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return Turn(a, b, c) >= 0 && !left.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    private static Vector3 Area(IReadOnlyList<Vector3> ring)
    {
        Vector3 area = Vector3.Zero;
        for (int i = 2; i < ring.Count; i++)
            area += Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);
        return area;
    }

    // Positive when the rings turn clockwise as seen from where the loft is heading.
    private static float Volume(IReadOnlyList<Vector3[]> rings)
    {
        float volume = 0;
        for (int r = 1; r < rings.Count; r++)
            volume += Vector3.Dot(Area(rings[r - 1]) + Area(rings[r]), Middle(rings[r]) - Middle(rings[r - 1]));
        return volume;

        static Vector3 Middle(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;
    }
}
