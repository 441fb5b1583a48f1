/*
 * Builds the flat ground round a home in two forms: Yard for the full backdrop, and Plot for the
 * small round of land. Yard lays the drives, path and street from the positions in EstateLayout,
 * then scatters ground cover wherever IsLawn allows it. IsLawn repeats the outlines of those
 * drives in its own figures, so a change to a drive's place or size must be made there too. Bed
 * and Pool are pieces for gardens to use.
 */
using Vantorra.Content.Estates.Homes;
using static Vantorra.Content.Estates.EstateLayout;

namespace Vantorra.Content.Estates;

/// <summary>What lies flat round a home: drive, path, street and ground cover.</summary>
internal static class Grounds
{
    private const float DriveWidth = 4.8f, PavementZ = -4.9f;

    public static void Yard(this MeshBuilder mesh, Home home, Dice dice)
    {
        // Works in the car's own frame, so the drive runs along its heading. Centred at -4 and 28
        // long, it reaches from -18 to 10, enough to lie under both Entry at -14 and Exit at 9.
        using (mesh.At(CarSpot.X, 0, CarSpot.Z, CarYaw))
            mesh.Drive(home, dice, new(0, CarSpot.Y, -4), new(DriveWidth, 28));
        using (mesh.At(BuildingSpot.X, 0, BuildingSpot.Z, BuildingYaw))
        {
            // Half the height of the car's drive, 0.03 against 0.06, so that where the two overlap
            // they do not share a plane and flicker.
            mesh.Drive(home, dice, new(GarageX, CarSpot.Y / 2, -8.4f), new(4.2f, 11));
            mesh.Row(new(home.DoorX, 0, -4.2f), new(0.6f, 0, -11.5f), 8, _ => mesh.Cylinder(Vector3.Zero, 0.46f, 0.04f, home.Paving.Lighter(0.25f), 7));
        }
        mesh.Street(home.Region.Kerb, dice);
        mesh.Scatter(dice, 340, new(-9, -4), new(9, 14), () => home.Region.Cover(mesh, dice), scale: 0.8f, allowed: IsLawn);
    }

    public static void Plot(this MeshBuilder mesh, Home home, Dice dice)
    {
        // The profile climbs from the bottom rim to the middle of the top. Its five points make
        // four bands: 0 is soil, 1 and 2 are kerb, and 3 is the turf.
        mesh.Lathe(Vector3.Zero, [new(PlotRadius - 0.3f, -0.8f), new(PlotRadius, -0.3f), new(PlotRadius, -0.12f), new(PlotRadius - 0.2f, 0), new(0, 0)],
            (band, _) => band == 0 ? Tints.Soil : band < 3 ? home.Region.Kerb : home.Region.Turf, 24);
        mesh.Block(new(GarageX, 0, -5.4f), new(3.8f, 0.08f, 4.9f), home.Paving);
        mesh.Row(new(home.DoorX, 0, -5), new(1.2f, 0, -7), 4, _ => mesh.Cylinder(Vector3.Zero, 0.5f, 0.08f, home.Paving.Lighter(0.25f), 6));
        mesh.Each(() => home.Region.Tree(mesh, dice), (-8, 2.2f, 0.9f), (-3, 7.3f, 0.9f), (3.4f, 7.6f, 0.8f), (8.2f, -0.8f, 0.65f));
        mesh.Each(() => home.Region.Shrub(mesh, dice), (-7, -4.8f, 1.1f), (-4.6f, -7.2f, 0.9f), (7.1f, -4.6f, 0.9f), (-0.5f, -8.4f, 0.8f));
    }

    /// <summary>A flower bed with a stone rim.</summary>
    public static void Bed(this MeshBuilder mesh, Dice dice, float x, float z, float radius, Surface? petals = null)
    {
        using MeshBuilder.Scope spot = mesh.At(x, 0, z);
        mesh.Disc(new(0, 0.05f, 0), radius, Tints.Soil, 10);
        mesh.Ring(radius, (int)(radius * 17), _ => mesh.Lump(dice, new(0, 0.05f, 0), new(0.2f, 0.13f, 0.15f), Tints.Concrete.Lighter(0.2f), 4));
        mesh.Scatter(dice, (int)(radius * radius * 22), new(-radius), new(radius), () => mesh.Flowers(dice, petals), 0.85f,
            allowed: (across, along) => new Vector2(across, along).Length() < radius - 0.2f);
    }

    /// <summary>A raised swimming pool with rounded ends, and a ladder.</summary>
    public static void Pool(this MeshBuilder mesh, float x, float z, Vector2 radii, Surface rim, Surface? water = null)
    {
        using MeshBuilder.Scope spot = mesh.At(x, 0, z);
        Vector3[] Edge(float beyond, float y) => Terrain.Blob(radii + new Vector2(beyond), 3, 20, 0.12f, y);
        // The rim goes up the outside, across the top at 0.2 and down inside to 0.1. The water
        // lies at 0.12, just above that last edge, so no gap shows.
        mesh.Loft([Edge(0.4f, 0), Edge(0.4f, 0.2f), Edge(0, 0.2f), Edge(0, 0.1f)], rim, capped: false);
        mesh.Polygon(Edge(0, 0.12f), water ?? Surface.Glowing(Tints.Water(0x3cc8ec), 0.3f));
        foreach (float side in (float[])[-0.25f, 0.25f])
            mesh.Tube([new(side, 0.1f, radii.Y - 0.3f), new(side, 0.7f, radii.Y - 0.25f), new(side, 0.7f, radii.Y + 0.15f),
                new(side, 0.2f, radii.Y + 0.25f)], 0.04f, Tints.Steel, 4);
    }

    /// <summary>
    /// Turns the point back by each yaw to test it against the drives in their own frames. The
    /// car's drive is barred to 2.4 + 0.45 = 2.85 from its middle, which covers its edging at 2.62.
    /// The garage drive ends at -8.4 - 5.5 = -13.9, hence the -14. Nothing grows level with the
    /// house or behind it.
    /// </summary>
    private static bool IsLawn(float x, float z)
    {
        Vector3 point = new(x, 0, z);
        Vector3 fromCar = (point - CarSpot).Rotated(Rotations.Euler(0, -CarYaw, 0)), fromHouse = (point - BuildingSpot)
            .Rotated(Rotations.Euler(0, -BuildingYaw, 0));
        bool onApron = MathF.Abs(fromHouse.X - GarageX) < 2.5f && fromHouse.Z > -14;
        bool inFeature = Vector2.Distance(new(x, z), Home.Feature) < 2.6f;
        return MathF.Abs(fromCar.X) > DriveWidth / 2 + 0.45f && !onApron && !inFeature && fromHouse.Z < -3.5f;
    }

    private static void Drive(this MeshBuilder mesh, Home home, Dice dice, Vector3 center, Vector2 size)
    {
        // Lies below the surface and is 0.44 wider, so 0.22 of edging shows along either side. A
        // Slab of zero or less gives loose ground with wheel tracks in place of paving.
        mesh.Patch(center with { Y = 0.01f }, size + new Vector2(0.44f, 0), home.Edging);
        if (home.Slab > 0)
        {
            mesh.Paving(dice, center, size, home.Slab, home.Paving, home.Paving.Darker(0.05f));
            return;
        }
        using MeshBuilder.Scope middle = mesh.At(center);
        mesh.Land(-size / 2, size / 2, 1.2f, (_, _) => 0, point => home.Paving.Darker(0.08f * Terrain.Noise(point.X, point.Z, 2)));
        mesh.Mirror(() => mesh.Patch(new(0.9f, 0.01f, 0), new(0.42f, size.Y), home.Paving.Darker(0.13f)));
        mesh.Scatter(dice, (int)size.Y * 3, -size / 2, size / 2, () => mesh.Rock(dice, home.Paving.Lighter(0.3f)), scale: 0.09f,
            allowed: (_, z) => z < size.Y / 4);
    }

    private static void Street(this MeshBuilder mesh, Surface kerb, Dice dice)
    {
        // The strips meet edge to edge: pavement to z = -5.45, kerb to -5.65, then asphalt to
        // -13.65. Changing one width means shifting the next strip.
        mesh.Paving(dice, new(0, 0.1f, PavementZ), new(24, 1.1f), 1.1f, kerb);
        mesh.Block(new(0, 0, PavementZ - 0.65f), new(24, 0.12f, 0.2f), kerb.Lighter(0.35f));
        mesh.Patch(new(0, 0.07f, PavementZ - 4.75f), new(24, 8), Tints.Asphalt);
        mesh.Row(new(1.2f, 0.08f, PavementZ - 0.9f), new(1.8f, 0.08f, PavementZ - 0.9f), 6,
            _ => mesh.Patch(Vector3.Zero, new(0.07f, 0.22f), Tints.Iron));
    }
}
