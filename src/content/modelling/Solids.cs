namespace Vantorra.Content.Modelling;

/// <summary>The everyday shapes. A "foot" is the middle of a shape's underside.</summary>
public static class Solids
{
    public static void Box(this MeshBuilder mesh, Vector3 center, Vector3 size, Surface surface) =>
        mesh.Block(center with { Y = center.Y - size.Y / 2 }, size, surface);

    /// <summary>A box that stands on its foot.</summary>
    public static void Block(this MeshBuilder mesh, Vector3 foot, Vector3 size, Surface surface) =>
        mesh.Taper(foot, new Vector2(size.X, size.Z), new Vector2(size.X, size.Z), size.Y, surface);

    /// <summary>A box whose top differs from its bottom (both x by z): with a top of no width, a roof.</summary>
    public static void Taper(this MeshBuilder mesh, Vector3 foot, Vector2 bottom, Vector2 top, float height, Surface surface, Vector2 lean = default) =>
        mesh.Loft([Level(foot, bottom, 0), Level(foot + new Vector3(lean.X, height, lean.Y), top, 0)], surface);

    /// <summary>A box with every edge cut back, which catches the light like a toy.</summary>
    public static void BevelBox(this MeshBuilder mesh, Vector3 center, Vector3 size, float bevel, Surface surface)
    {
        Vector2 outer = new(size.X, size.Z), inner = outer - new Vector2(2 * bevel);
        Vector3 rim = Vectors.Up * size.Y / 2, shoulder = rim - Vectors.Up * bevel;
        mesh.Loft(
            [Level(center - rim, inner, bevel / 2), Level(center - shoulder, outer, bevel), Level(center + shoulder, outer, bevel),
                Level(center + rim, inner, bevel / 2)],
            surface);
    }

    public static void Cylinder(
        this MeshBuilder mesh, Vector3 foot, float radius, float height, Surface surface, int sides = 10, float? topRadius = null, bool smooth = false) =>
        mesh.Lathe(foot, [new(radius, 0), new(topRadius ?? radius, height)], surface, sides, smooth);

    public static void Cone(this MeshBuilder mesh, Vector3 foot, float radius, float height, Surface surface, int sides = 8) =>
        mesh.Cylinder(foot, radius, height, surface, sides, topRadius: 0);

    public static void Ball(this MeshBuilder mesh, Vector3 center, float radius, Surface surface, int sides = 8, bool smooth = false) =>
        mesh.Ball(center, new Vector3(radius), surface, sides, smooth);

    public static void Ball(this MeshBuilder mesh, Vector3 center, Vector3 radii, Surface surface, int sides = 8, bool smooth = false)
    {
        int bands = Math.Max(2, (sides + 1) / 2);
        Vector2[] profile = [.. Enumerable.Range(0, bands + 1)
            .Select(i => new Vector2(i % bands == 0 ? 0 : Scalar.SinDegrees(180f * i / bands), -Scalar.CosDegrees(180f * i / bands)))];
        using (mesh.At(center, scale: radii))
            mesh.Lathe(Vector3.Zero, profile, surface, sides, smooth);
    }

    /// <summary>A bar between two points: square with four sides, round with more.</summary>
    public static void Rod(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Surface surface, int sides = 4) =>
        mesh.Tube([from, to], radius, surface, sides);

    /// <summary>A ring lying flat.</summary>
    public static void Torus(
        this MeshBuilder mesh, Vector3 center, float radius, float thickness, Surface surface, int sides = 14, int roundness = 6) =>
        mesh.Loft(
            [.. Enumerable.Range(0, roundness + 1).Select(i => 360f * i / roundness)
                .Select(a => Sweeps.Circle(center + Vectors.Up * thickness * Scalar.SinDegrees(a), radius + thickness * Scalar.CosDegrees(a), sides))],
            surface, smooth: true, capped: false);

    /// <summary>A flat circle facing up.</summary>
    public static void Disc(this MeshBuilder mesh, Vector3 center, float radius, Surface surface, int sides = 16) =>
        mesh.Face(surface, Sweeps.Circle(center, radius, sides));

    /// <summary>A flat rectangle facing up, x by z.</summary>
    public static void Patch(this MeshBuilder mesh, Vector3 center, Vector2 size, Surface surface) => mesh.Face(surface, Level(center, size, 0));

    private static Vector3[] Level(Vector3 center, Vector2 size, float cut)
    {
        float x = size.X / 2, z = size.Y / 2;
        Vector2[] outline = cut == 0
            ? [new(-x, -z), new(-x, z), new(x, z), new(x, -z)]
            : [new(cut - x, -z), new(-x, cut - z), new(-x, z - cut), new(cut - x, z), new(x - cut, z), new(x, z - cut), new(x, cut - z),
                new(x - cut, -z)];
        return [.. outline.Select(p => center + new Vector3(p.X, 0, p.Y))];
    }
}
