/*
 * Shapes rocks, hills, mountains and mesas by giving Crag a profile of unit size, with radius in x
 * and height in y, inside a frame scaled to the real dimensions. Crag roughens the profile into
 * rings and lofts them, asking the caller for the colour of each band. Cloud takes another path
 * and overlaps smooth glowing balls.
 */
namespace Vantorra.Content.Scenery.Nature;

/// <summary>Rocks, hills and clouds, all cut in rough facets.</summary>
public static class Landforms
{
    /// <summary>A roughened ball.</summary>
    public static void Lump(this MeshBuilder mesh, Dice dice, Vector3 center, Vector3 radii, Surface surface, int sides = 6)
    {
        // More than 6 sides also earns an extra ring, so larger lumps look rounder and small ones
        // stay cheap.
        Vector2[] profile = sides > 6
            ? [new(0, -1), new(0.78f, -0.62f), new(1, 0.05f), new(0.7f, 0.7f), new(0, 1)]
            : [new(0, -1), new(0.95f, -0.42f), new(0.86f, 0.55f), new(0, 1)];
        using (mesh.At(center, scale: radii))
            mesh.Crag(dice, profile, sides, 0.1f, _ => surface.Varied(dice, 0.05f));
    }

    /// <summary>About 1.5 wide.</summary>
    public static void Rock(this MeshBuilder mesh, Dice dice, Surface? stone = null) =>
        mesh.Lump(dice, new(0, 0.2f, 0), new(dice.Range(0.65f, 0.9f), dice.Range(0.4f, 0.6f), 0.65f), (stone ?? Tints.Stone).Varied(dice, 0.1f), 5);

    /// <summary>
    /// The profile starts at -0.05 of the height, which sinks the open rim below the ground.
    /// </summary>
    public static void Hill(this MeshBuilder mesh, Dice dice, float radius, float height, Surface? grass = null)
    {
        using (mesh.At(Vector3.Zero, scale: new Vector3(radius, height, radius)))
            mesh.Crag(dice, [new(1, -0.05f), new(0.74f, 0.48f), new(0.4f, 0.87f), new(0, 1)], 10, 0.08f,
                _ => (grass ?? Tints.Grass).Varied(dice, 0.05f));
    }

    /// <summary>
    /// Four profile points give bands 0 to 2, so snow covers only the top one, from 0.7 of the
    /// height.
    /// </summary>
    public static void Mountain(this MeshBuilder mesh, Dice dice, float radius, float height, Surface? rock = null, bool snow = true)
    {
        Surface slope = rock ?? 0x7489c8;
        using (mesh.At(Vector3.Zero, scale: new Vector3(radius, height, radius)))
            mesh.Crag(dice, [new(1, -0.05f), new(0.58f, 0.36f), new(0.27f, 0.7f), new(0, 1)], 7, 0.2f,
                band => snow && band == 2 ? Tints.White : slope.Varied(dice));
    }

    /// <summary>A flat-topped rock in layers, on a skirt of rubble.</summary>
    public static void Mesa(this MeshBuilder mesh, Dice dice, float radius, float height, Surface? rock = null)
    {
        Surface red = rock ?? Tints.RedRock;
        // Seven points give bands 0 to 5. Bands 0, 2 and 5, the skirt, a ledge and the flat top,
        // take the sandier colour.
        Vector2[] profile = [new(1, -0.05f), new(0.66f, 0.34f), new(0.62f, 0.58f), new(0.6f, 0.68f), new(0.56f, 0.94f), new(0.46f, 1), new(0, 1)];
        using (mesh.At(Vector3.Zero, scale: new Vector3(radius, height, radius)))
            mesh.Crag(dice, profile, 8, 0.05f, band => (band is 0 or 2 or 5 ? red.Mixed(Tints.Sand, 0.4f) : red).Varied(dice));
    }

    /// <summary>About 12 wide, centred on its origin.</summary>
    public static void Cloud(this MeshBuilder mesh, Dice dice, Surface? tint = null)
    {
        Surface white = Surface.Glowing(tint ?? 0xffffff, 0.84f);
        for (int i = -2; i <= 2; i++)
        {
            // Before the random 15 percent, the radii run 1.3, 1.95, 2.6, 1.95, 1.3, tallest in
            // the middle.
            float radius = (2.6f - Math.Abs(i) * 0.65f) * dice.Range(0.85f, 1.15f);
            mesh.Ball(new(i * 2.2f, radius * 0.45f, dice.Range(-0.8f, 0.8f)), new Vector3(1.2f, 0.78f, 1) * radius, white, 8, smooth: true);
        }
    }

    private static void Crag(this MeshBuilder mesh, Dice dice, Vector2[] profile, int sides, float roughness, Func<int, Surface> paintBand)
    {
        float turn = dice.Range(0f, 360);
        // One bulge per side is drawn up front and shared by all rings, so a ridge runs from foot
        // to top instead of breaking at each level.
        float[] bulge = [.. Enumerable.Range(0, sides).Select(_ => dice.Range(0.9f, 1.1f))];
        using (mesh.At(0, 0, 0, turn))
            mesh.Loft([.. profile.Select(Level)], (band, _) => paintBand(band), capped: false);

        // Jitter shrinks with p.X and vanishes at radius 0, where all points meet; that closes the
        // tip without a cap.
        Vector3[] Level(Vector2 p) =>
            [.. Sweeps.Circle(Vector3.Zero, p.X,
                sides).Select((point, i) => point * bulge[i] + Vectors.Up * p.Y + dice.InsideUnitSphere() * roughness * p.X)];
    }
}
