/*
 * Builds fences, walls, rails and hung cables between two points. Posts turns a length and a
 * wished spacing into a count, which Row spreads over the run. Some methods work straight from the
 * two end points; others enter mesh.Along, where the run starts at the origin and follows +x, so
 * lengths replace points inside that scope. Wire, Bunting and StringLights share the curve in
 * Hang, and must be given the same sag for flags and bulbs to meet their cable.
 */
namespace Vantorra.Content.Scenery.Streets;

/// <summary>Things that run from one point to another.</summary>
public static class Fences
{
    public static void RailFence(this MeshBuilder mesh, Vector3 from, Vector3 to, Surface? wood = null, float spacing = 3)
    {
        Surface paint = wood ?? Tints.White;
        mesh.Row(from, to, Posts(from, to, spacing), _ => mesh.Block(Vector3.Zero, new(0.2f, 1.2f, 0.2f), paint));
        foreach (float y in (float[])[0.5f, 0.95f])
            mesh.Rod(from + Vectors.Up * y, to + Vectors.Up * y, 0.09f, paint.Darker(0.05f));
    }

    public static void PicketFence(this MeshBuilder mesh, Vector3 from, Vector3 to, Surface? wood = null)
    {
        Surface paint = wood ?? Tints.White;
        // The far end as seen inside the Along scope; using to itself there would apply the
        // placement twice.
        Vector3 end = Vectors.Right * Vector3.Distance(from, to);
        using (mesh.Along(from, to))
        {
            // Pickets are 0.22 wide and about 0.36 apart, which leaves gaps of about 0.14.
            mesh.Row(Vector3.Zero, end, Posts(from, to, 0.36f), _ =>
                mesh.Sheet(paint, new(-0.11f, 0, -0.06f), new(-0.11f, 0.9f, -0.06f), new(0, 1.08f, -0.06f), new(0.11f, 0.9f, -0.06f),
                    new(0.11f, 0, -0.06f)));
            foreach (float y in (float[])[0.3f, 0.72f])
                mesh.Rod(Vectors.Up * y, end + Vectors.Up * y, 0.07f, paint.Darker(0.1f));
        }
    }

    /// <summary>A wall with a coping and piers.</summary>
    public static void Wall(this MeshBuilder mesh, Vector3 from, Vector3 to, float height = 1.1f, Surface? stone = null, Surface? coping = null)
    {
        float length = Vector3.Distance(from, to);
        Surface face = stone ?? Tints.Brick, cap = coping ?? Tints.Concrete;
        using (mesh.Along(from, to))
        {
            // Blocks are placed by their middle, hence half the length.
            mesh.Block(new(length / 2, 0, 0), new(length, height, 0.4f), face);
            mesh.Block(new(length / 2, height, 0), new(length, 0.12f, 0.54f), cap);
            mesh.Row(Vector3.Zero, Vectors.Right * length, Posts(from, to, 5), _ =>
            {
                // Wider than the coping's 0.54 and higher than its top at height + 0.12, so the
                // pier swallows it where they cross. End piers reach 0.32 past from and to.
                mesh.Block(Vector3.Zero, new(0.64f, height + 0.25f, 0.64f), face.Darker(0.06f));
                mesh.Taper(new(0, height + 0.25f, 0), new(0.82f), new(0.4f), 0.2f, cap);
            });
        }
    }

    /// <summary>A handrail on thin posts, for balconies, bridges and quays.</summary>
    public static void Railing(this MeshBuilder mesh, Vector3 from, Vector3 to, Surface? paint = null, float spacing = 0.6f, float height = 0.95f)
    {
        Surface metal = paint ?? Tints.White;
        mesh.Row(from, to, Posts(from, to, spacing), _ => mesh.Rod(Vector3.Zero, Vectors.Up * height, 0.045f, metal, 3));
        mesh.Rod(from + Vectors.Up * height, to + Vectors.Up * height, 0.075f, metal);
    }

    public static void GuardRail(this MeshBuilder mesh, Vector3 from, Vector3 to, Surface? steel = null)
    {
        float length = Vector3.Distance(from, to);
        mesh.Row(from, to, Posts(from, to, 4), _ => mesh.Block(Vector3.Zero, new(0.14f, 0.9f, 0.14f), Tints.Iron));
        // The beam spans 0.45 to 0.81 on posts 0.9 tall, and is thicker than they are, so it shows
        // on both sides.
        using (mesh.Along(from, to))
            mesh.Block(new(length / 2, 0.45f, 0), new(length, 0.36f, 0.22f), steel ?? Tints.Steel);
    }

    /// <summary>A cable that hangs between two points.</summary>
    public static void Wire(this MeshBuilder mesh, Vector3 from, Vector3 to, float sag = 0.6f, float radius = 0.03f) =>
        mesh.Tube([.. Enumerable.Range(0, 7).Select(i => Hang(from, to, sag, i / 6f))], radius, Tints.Iron, 3);

    public static void Bunting(this MeshBuilder mesh, Vector3 from, Vector3 to, float sag = 0.6f)
    {
        // Here the count is of flags, not posts: 6.5 units give 6.5 / 0.65 + 1 = 11.
        int count = Posts(from, to, 0.65f);
        mesh.Wire(from, to, sag, 0.02f);
        for (int i = 0; i < count; i++)
        {
            // Each flag fills the middle 80% of its share of the cable, so neighbours never touch.
            // Wire's six straight pieces stray from this curve by only sag / 36, about 0.017 at
            // the default.
            Vector3 left = Hang(from, to, sag, (i + 0.1f) / count), right = Hang(from, to, sag, (i + 0.9f) / count);
            mesh.Sheet(Surface.Glowing(Tints.Bright[i % Tints.Bright.Count], 0.3f) with { Sway = 0.2f }, left, right,
                (left + right) / 2 - Vectors.Up * 0.55f);
        }
    }

    public static void StringLights(this MeshBuilder mesh, Vector3 from, Vector3 to, float sag = 0.5f)
    {
        int count = Posts(from, to, 0.7f);
        mesh.Wire(from, to, sag, 0.02f);
        // Adding 0.5 puts each bulb mid-share, so none sits on an end point. The colours repeat
        // after four, so Tints.Bright needs at least that many.
        for (int i = 0; i < count; i++)
            mesh.Ball(Hang(from, to, sag, (i + 0.5f) / count) - Vectors.Up * 0.1f, 0.11f, Surface.Glowing(Tints.Bright[i % 4].Lighter(0.3f)), 4);
    }

    /// <summary>
    /// A parabola below the straight line: nothing at t = 0 or 1, the full sag at 0.5, and three
    /// quarters of it at 0.25. It drops straight down even when the ends differ in height.
    /// </summary>
    private static Vector3 Hang(Vector3 from, Vector3 to, float sag, float t) => Vector3.Lerp(from, to, t) - Vectors.Up * (4 * sag * t * (1 - t));

    /// <summary>
    /// Counts both ends, so 10 units at spacing 3 give 3 gaps and 4 posts, 3.33 apart. Spacing is
    /// thus a wish, not a promise, and the floor of 2 keeps a post at each end of a short run.
    /// </summary>
    private static int Posts(Vector3 from, Vector3 to, float spacing) => Math.Max(2, (int)MathF.Round(Vector3.Distance(from, to) / spacing) + 1);
}
