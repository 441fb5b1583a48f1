/*
 * Holds the measurements of the model town and builds its still and moving scenery. Build makes
 * the ground and the props as two meshes, adds the windmill, boat and birds, and leaves the cars
 * to TownTraffic. Lots and Ring are shared with other classes: TownRoom puts buildings and labels
 * on the lots, and TownTraffic drives along the ring that Ground paves. The layout runs along z,
 * with the camera's side at -z and the sea at +z.
 */
using Vantorra.Content.Estates.Regions;
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Buildings;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Content.Scenery.People;
using Vantorra.Content.Scenery.Streets;

namespace Vantorra.Content.Scenes.Main.Map;

/// <summary>The model town round its six places: a ring road about a park, woods to either side, and a beach behind.</summary>
internal static class TownScenery
{
    public const float LotRadius = 8.8f;

    /// <summary>
    /// These depend on each other: the ring road's outer edge is at 6.6 + 2.7 = 9.3 and a lot's
    /// plinth begins at 19.6 - 9.3 = 10.3, so a wider road or a smaller LotX soon makes them touch.
    /// </summary>
    private const float LotX = 19.6f, LotPitch = 33, RingRadius = 6.6f, RingReach = 33, RoadWidth = 5.4f, Shore = 51;

    /// <summary>From the nearest row to the farthest, left before right.</summary>
    public static IReadOnlyList<(Destination Place, Vector3 Spot)> Lots { get; } =
    [
        .. new[] { Destination.Home, Destination.Bar, Destination.Cinema, Destination.GasStation, Destination.Farm, Destination.Bank }
            .Select((place, i) => (place, new Vector3(i % 2 == 0 ? -LotX : LotX, 0.3f, (i / 2 - 1) * LotPitch))),
    ];

    public static void Build(Node parent)
    {
        parent.Model("Town/Ground", Ground, castsShadows: false);
        parent.Model("Town/Props", Props);
        // Small enough that its sails turn over the park, not over the ring road.
        parent.TurningWindmill(new(0, 0, 3)).SetScale(0.7f);
        // The drift sits on the outer node and the rocking on the model beneath it, so the two
        // movements do not write to the same node.
        parent.Child("Boat", new(-13, 0, Shore + 9)).Drifting(new(5, 0, 0), 30).Model("Map/Sailboat", Vehicles.Sailboat).Rocking();
        parent.Birds(new(0, 15, Shore - 6), 15, scale: 1.6f);
        TownTraffic.Add(parent);
    }

    /// <summary>A clockwise loop, this far outside the middle of the ring road.</summary>
    public static Vector3[] Ring(float outwards, float y = 0)
    {
        const int Steps = 10;
        // Eleven points, 18 degrees apart, bend round the far end from -x over +z to +x.
        Vector3[] bend = [.. Enumerable.Range(0, Steps + 1).Select(i =>
            new Vector3(-RingRadius - outwards, 0, 0).Rotated(Rotations.Euler(0, 180f * i / Steps, 0)) + new Vector3(0, y, RingReach))];
        // Seven points follow down the right side, from z = 24.75 in steps of 8.25 to -24.75. They
        // stop short of -33 because the mirrored half begins there.
        Vector3[] half = [.. bend, .. Enumerable.Range(1, 7).Select(i => bend[^1] with { Z = RingReach * (1 - i / 4f) })];
        // Turning the 18 points half round the centre gives the other side, and repeating the
        // first closes the loop: 37 points, 36 legs. TownTraffic relies on that repeated point.
        return [.. half, .. half.Select(point => new Vector3(-point.X, y, -point.Z)), half[0]];
    }

    private static void Ground(MeshBuilder mesh)
    {
        var dice = new Dice(2);
        mesh.Land(new(-60, -84), new(60, Shore), 6, (_, _) => 0, Terrain.Mottled(Tints.Grass, Tints.DarkGrass));
        // The sea lies 0.1 below the flat land and starts exactly at its edge, so the sand has to
        // hide a straight seam.
        using (mesh.At(0, -0.1f, 0))
            mesh.Sea(new(-75, Shore), new(75, 141));
        // 25 points from x = -60 to 60, the full width of the land. The sine moves them by at most
        // 1, and the sand reaches 3.5 to each side, so the seam stays covered.
        Vector3[] Coast(float z) => [.. Enumerable.Range(-12, 25).Select(i => new Vector3(i * 5, 0.06f, Shore + z + MathF.Sin(i * 0.9f)))];
        mesh.Ribbon(Coast(0), 7, Tints.Sand);
        // Foam overlaps the sand's edge and the shallows overlap the foam's; the different lifts
        // keep the strips out of one plane.
        mesh.Ribbon(Coast(3.8f), 0.9f, Tints.Foam, lift: 0.08f);
        mesh.Ribbon(Coast(5.5f), 3.2f, Tints.Shallows, lift: 0);

        mesh.Road(Ring(0, 0.06f), RoadWidth, verge: Tints.Concrete);
        mesh.Road([new(0, 0, -84), new(0, 0, -RingReach - RingRadius)], RoadWidth, verge: Tints.Concrete);
        mesh.Ribbon([new(0, 0, RingReach + RingRadius), new(0, 0, Shore)], 3, Tints.Sand);
        foreach (var (place, spot) in Lots)
        {
            // A short drive from x = 9.2 to 12.8, which joins the road's edge to the plinth; the
            // sign puts it on the lot's own side.
            mesh.Block(new(MathF.Sign(spot.X) * 11, 0, spot.Z), new(3.6f, 0.2f, 3.4f), Tints.Asphalt);
            // The profile climbs to spot.Y, the height at which TownRoom sets the building. Bands
            // 0 and 1 are the white rim, band 2 the coloured top.
            mesh.Lathe(spot with { Y = 0 }, [new(LotRadius + 0.5f, 0), new(LotRadius + 0.3f, spot.Y), new(LotRadius - 0.4f, spot.Y), new(0, spot.Y)],
                (band, _) => band < 2 ? Tints.White : place.Color.Lighter(0.25f), 28);
        }
        using (mesh.At(0, 0, -13))
            mesh.Pond(dice, new(2.6f, 6));
    }

    private static void Props(MeshBuilder mesh)
    {
        // One dice serves the calls in turn, so a new call in the middle changes the draws of all
        // that follow.
        var dice = new Dice(6);
        mesh.Each(() => mesh.RoundTree(dice, fruit: Tints.Red), (0, 17, 0.9f), (0, 25, 0.8f), (0, 32, 0.8f));
        mesh.Each(() => mesh.Bush(dice, blossom: Tints.Pink), (-1.6f, -3, 1), (1.6f, -3.4f, 0.9f), (-1.4f, 10, 1), (1.5f, -22.5f, 1), (-1.5f, -23, 0.8f));
        // A fountain within the near bend. Band 3 is the water in the basin, and bands 6 to 8 are
        // the water in the bowl and the jet above it.
        mesh.Lathe(new(0, 0, -32.5f), [new(2.7f, 0), new(2.7f, 0.7f), new(2.3f, 0.7f), new(2.3f, 0.4f), new(0.4f, 0.4f), new(0.3f, 1.8f), new(1.3f, 2.3f),
            new(0.2f, 2.3f), new(0.45f, 3.3f), new(0, 3.7f)], (band, _) => band == 3 || band > 5 ? Tints.Shallows : Tints.White);

        // IsOpenLand measures from a strip that reaches two margins in front of each lot. A tree
        // at (-19.6, -50) is 17 from Home's centre but only 10.6 from the strip's end at z =
        // -39.4, less than the 12 required, so it is turned down.
        mesh.Scatter(dice, 380, new(-46, -70), new(46, Shore - 5), () => Tree(mesh, dice), scale: 0.8f, allowed: (x, z) => IsOpenLand(x, z, 3.2f));
        mesh.Scatter(dice, 260, new(-34, -56), new(34, Shore - 5), () => mesh.Flowers(dice), scale: 2, allowed: (x, z) => IsOpenLand(x, z, 1.2f));

        // The jetty runs from z = 50, just inside the shore, to 66; the posts at x = 1.7 and its
        // mirror stand along its edges.
        mesh.Block(new(0, 0, Shore + 7), new(3.4f, 0.7f, 16), Tints.Wood);
        mesh.Mirror(() => mesh.Row(new(1.7f, 0, Shore + 2), new(1.7f, 0, Shore + 15), 5, _ => mesh.Cylinder(Vector3.Zero, 0.3f, 1.5f, Tints.DarkWood, 5)));
        mesh.Each(() => mesh.Parasol(dice.Pick(Tints.Red, Tints.Teal, Tints.Orange)),
            (-8, Shore, 1.2f), (7, Shore + 0.5f, 1.2f), (12, Shore, 1.2f), (-30, Shore, 1.2f));
        mesh.Each(() => mesh.Person(dice), (0.4f, Shore + 11, 1.2f), (-5, Shore - 1, 1.2f), (9.5f, Shore - 1.5f, 1.2f), (-2, -28.5f, 1.1f));
    }

    private static void Tree(MeshBuilder mesh, Dice dice)
    {
        if (dice.Chance(0.5f))
            mesh.Pine(dice);
        else
            mesh.RoundTree(dice);
    }

    // Nothing tall grows just in front of a lot, where it would hide the building.
    private static bool IsOpenLand(float x, float z, float margin) =>
        MathF.Abs(x) > (z < -RingReach - 12 ? 3 : 9) + margin
        && Lots.All(lot => Vector2.Distance(new(x, z), new(lot.Spot.X, Math.Clamp(z, lot.Spot.Z - 2 * margin, lot.Spot.Z))) > LotRadius + margin);
}
