namespace Vantorra.Content.Scenery.Nature;

/// <summary>Ground in facets, and the noise that shapes it.</summary>
public static class Terrain
{
    /// <summary>Smooth noise from 0 to 1, with bumps about <paramref name="size"/> apart.</summary>
    public static float Noise(float x, float z, float size)
    {
        (x, z) = (x / size, z / size);
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(z);
        float across = Scalar.SmoothStep(x - column);
        return float.Lerp(
            float.Lerp(Hash(column, row), Hash(column + 1, row), across),
            float.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), across),
            Scalar.SmoothStep(z - row));
    }

    /// <summary>A paint for <see cref="Land"/> that drifts between two surfaces.</summary>
    public static Func<Vector3, Surface> Mottled(Surface one, Surface other, float size = 14) => point =>
        one.Mixed(other, Noise(point.X + 91, point.Z, size));

    /// <summary>Covers the ground between two (x, z) corners with two triangles per cell, each painted by where its middle lies.</summary>
    public static void Land(this MeshBuilder mesh, Vector2 from, Vector2 to, float cell, Func<float, float, float> height, Func<Vector3, Surface> paint)
    {
        (from, to) = (Vector2.Min(from, to), Vector2.Max(from, to));
        int columns = Math.Max(1, (int)MathF.Round((to.X - from.X) / cell)), rows = Math.Max(1, (int)MathF.Round((to.Y - from.Y) / cell));
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                Vector3 a = Point(column, row), b = Point(column, row + 1), c = Point(column + 1, row + 1), d = Point(column + 1, row);
                if ((column + row) % 2 == 0)
                    (a, b, c, d) = (b, c, d, a);
                Facet(a, b, c, Hash(column, row));
                Facet(a, c, d, Hash(row, ~column));
            }
        }

        Vector3 Point(int column, int row)
        {
            float x = float.Lerp(from.X, to.X, (float)column / columns), z = float.Lerp(from.Y, to.Y, (float)row / rows);
            return new Vector3(x, height(x, z), z);
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c, float shade) => mesh.Triangle(a, b, c, paint((a + b + c) / 3).Darker(shade * 0.04f));
    }

    /// <summary>A closed, wobbling outline round the origin, clockwise from above. The same seed gives the same shape at any size.</summary>
    public static Vector3[] Blob(Vector2 radii, int seed, int sides = 20, float wobble = 0.12f, float y = 0) =>
        [.. Sweeps.Circle(Vector3.Zero, 1, sides)
            .Select(p => p * (1 + wobble * (2 * Noise(p.X + seed * 7, p.Z, 0.6f) - 1)))
            .Select(p => new Vector3(p.X * radii.X, y, p.Z * radii.Y))];

    /// <summary>A flat, ragged stain on the ground: bare earth, sand, oil.</summary>
    public static void Blot(this MeshBuilder mesh, Dice dice, Vector3 center, Vector2 radii, Surface surface)
    {
        using (mesh.At(center))
            mesh.Polygon(Blob(radii, dice.Range(0, 999), 14, 0.22f), surface);
    }

    private static float Hash(int x, int z)
    {
        uint bits = unchecked((uint)(x * 374761393 + z * 668265263));
        bits = unchecked((bits ^ (bits >> 13)) * 1274126177);
        return ((bits ^ (bits >> 16)) & 0xffff) / 65535f;
    }
}
