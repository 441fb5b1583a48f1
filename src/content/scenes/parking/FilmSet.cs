/*
 * Builds the fixed scenery of the lot: Add hands the mesh methods to the node as named models,
 * then places crowds, lamps, cameras and birds around them. ParkingScene reads the public members
 * too, for the gap, the parked cars and the drift centre, so paint and play line up only while
 * both use them. The mesh methods that need variety each make their own Dice, so a change to the
 * draws in one leaves the others alone.
 */
using Vantorra.Content.Scenery.Buildings;
using Vantorra.Content.Scenery.Landmarks;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Content.Scenery.Streets;
using Vantorra.Game.Career.Locations;

namespace Vantorra.Content.Scenes.Parking;

/// <summary>
/// The studio lot: a row of parking bays with one gap at z = <see cref="RowZ"/>, a false-front street behind it, and the lamps,
/// cameras and onlookers of a shoot along both sides. The bays face +z, and x = 0 is the gap.
/// </summary>
internal static class FilmSet
{
    /// <summary>
    /// The bays, the kerb, the parked cars and the aim of the lamps follow RowZ, but the street at
    /// z = 40, the sign at 36.5 and the onlookers at 31.5 are fixed numbers and must be moved by
    /// hand.
    /// </summary>
    public const float RowZ = 24, BayWidth = 3.1f;

    /// <summary>Where the player's car circles, and how far out its tyres run.</summary>
    public static readonly Vector3 DriftCenter = new(0, 0, 8.5f);

    /// <summary>
    /// DriftRadius only places the tyre marks and does not steer the car. The hard start at (-2.5,
    /// 0, 0) lies about 8.86 from DriftCenter, which puts it on the marked circle.
    /// </summary>
    private const float DriftRadius = 8.9f, LotHalfWidth = 70, LotFar = 160, LotNear = -60;

    public static void Add(Node set)
    {
        set.Model("Parking/Lot", Lot, castsShadows: false);
        set.Model("Parking/Street", Street);
        set.Model("Parking/Backlot", Backlot, castsShadows: false);
        set.Model("Parking/Unit", Unit);
        foreach (int side in (int[])[-1, 1])
        {
            set.Crowd($"Parking/Crowd{side}", 18, new Vector2(24, 2.6f), new Vector3(side * 16.2f, 0, 11), side * -90, side + 3);
            set.Crowd($"Parking/Onlookers{side}", 9, new Vector2(8, 1.6f), new Vector3(side * 9.5f, 0, 31.5f), 180, side + 6);
            // The name carries the side because Crew builds a different mesh for each, whereas the
            // lamps and cameras use one mesh under one name.
            set.Model($"Parking/Crew{side}", mesh => Crew(mesh, side));
            StudioProps.Lamp(set, new Vector3(side * 11.5f, 0, 27));
            StudioProps.Lamp(set, new Vector3(side * 13.5f, 0, 2));
            StudioProps.FilmCamera(set, new Vector3(side * 12.5f, 0, 15));
        }
        set.Birds(new Vector3(6, 22, 60), 14, scale: 1.5f);
    }

    private static void Lot(MeshBuilder mesh)
    {
        var dice = new Dice(31);
        // Flat pieces are layered by height so that one kind does not flicker through another:
        // ground at -0.02 and -0.01, seams 0.002, blots 0.003, worn star 0.004, tyre marks 0.005,
        // white paint 0.01, then the gap's frame from 0.012 up. A new patch needs a height that
        // fits this order.
        mesh.Patch(new(0, -0.02f, (LotFar + LotNear) / 2), new(2 * LotHalfWidth, LotFar - LotNear), Tints.Asphalt.Lighter(0.08f));
        mesh.Patch(new(0, -0.01f, 12), new(30, 44), Tints.Asphalt);
        // Each line sits half a bay past its bay's centre: bay -1 gives x = -1.55 and bay 0 gives
        // 1.55, which bound the gap centred on x = 0.
        for (int bay = -3; bay <= 3; bay++)
            mesh.Patch(new((bay + 0.5f) * BayWidth, 0.01f, RowZ), new(0.16f, 5.6f), Tints.White);
        mesh.Patch(new(0, 0.01f, RowZ + 2.9f), new(7 * BayWidth, 0.16f), Tints.White);
        mesh.Patch(new(0, 0.012f, RowZ), new(BayWidth - 0.5f, 5.2f), Tints.Yellow.Darker(0.05f));
        // Covering the middle of the yellow patch leaves a frame 0.2 wide: 2.6 by 5.2 outside, 2.2
        // by 4.8 inside.
        mesh.Patch(new(0, 0.014f, RowZ), new(BayWidth - 0.9f, 4.8f), Tints.Asphalt);
        mesh.Extrude(new(0, 0.02f, RowZ), StudioProps.Star(1.1f), 0.02f, Tints.Yellow);

        // Seams between the slabs of tarmac, and the studio's star in a ring, worn faint by the takes that circle over it.
        for (float x = -12; x <= 12; x += 6)
            mesh.Patch(new(x, 0.002f, 12), new(0.12f, 44), Tints.Asphalt.Darker(0.12f));
        for (float z = -6; z <= 30; z += 9)
            mesh.Patch(new(0, 0.002f, z), new(30, 0.12f), Tints.Asphalt.Darker(0.12f));
        mesh.Polygon([.. StudioProps.Star(3.6f).Select(p => DriftCenter + new Vector3(p.X, 0.004f, p.Y))], Tints.Asphalt.Lighter(0.2f));
        Vector3[] ring = Sweeps.Circle(DriftCenter with { Y = 0.004f }, 4.9f, 36);
        // The first point is repeated at the end so that the ribbon runs back to its start.
        mesh.Ribbon([.. ring, ring[0]], 0.34f, Tints.Asphalt.Lighter(0.2f), lift: 0);
        foreach (Vector3 cover in (Vector3[])[new(-5.5f, 0, -1.5f), new(6.5f, 0, 30.5f)])
            mesh.Lathe(cover, [new(0.75f, 0), new(0.75f, 0.04f), new(0.6f, 0.05f), new(0, 0.05f)], Tints.Iron, 14);

        // The donut that a hundred takes have left on the tarmac.
        for (int i = 0; i < 48; i++)
        {
            // Steps of 7.5 degrees make the 48 marks cover the full 360, and the jitter spreads
            // them from 7.3 to 10.5 out from the centre. These draws come before the blots' from
            // the same dice, so changing their number also moves the blots.
            float angle = i * 7.5f, width = dice.Range(0.2f, 0.5f);
            Vector3 at = DriftCenter + new Vector3(Scalar.SinDegrees(angle), 0, Scalar.CosDegrees(angle)) * (DriftRadius + dice.Range(-1.6f, 1.6f));
            using (mesh.At(at with { Y = 0.005f }, new Vector3(0, angle, 0)))
                mesh.Patch(Vector3.Zero, new(width, 1.4f), Tints.Rubber.Lighter(0.2f));
        }
        mesh.Block(new(0, 0, RowZ + 3.4f), new(7 * BayWidth + 1, 0.25f, 0.5f), Tints.Concrete);
        for (int i = 0; i < 14; i++)
            mesh.Blot(dice, new(dice.Range(-20f, 20), 0.003f, dice.Range(-10f, 34)), new(dice.Range(0.6f, 1.6f), dice.Range(0.5f, 1.2f)), Tints.Asphalt.Darker(0.18f));

        // Tape marks for the actors, and the cables that feed the lamps.
        foreach (Vector3 mark in (Vector3[])[new(-9, 0, 19), new(9.5f, 0, 21), new(-6, 0, -2), new(11, 0, 6)])
        {
            using (mesh.At(mark + Vectors.Up * 0.012f, new Vector3(0, 45, 0)))
            {
                mesh.Patch(Vector3.Zero, new(0.18f, 1.1f), Tints.Yellow);
                mesh.Patch(Vector3.Zero, new(1.1f, 0.18f), Tints.Yellow);
            }
        }
        mesh.Mirror(() =>
        {
            // The ends of the cable repeat the lamp positions in Add, (11.5, 27) and (13.5, 2), so
            // a lamp that moves needs its end moved too.
            mesh.Tube([new(11.5f, 0.05f, 27), new(13, 0.05f, 20), new(14.4f, 0.05f, 12), new(13.5f, 0.05f, 2)], 0.07f, Tints.Rubber);
            mesh.Block(new(14.8f, 0, 24), new(1.6f, 1.1f, 1), Tints.Yellow.Darker(0.1f));
        });
        mesh.Mirror(() => mesh.Row(new(8, 0, -4), new(8, 0, 18), 5, _ => mesh.TrafficCone()));

        // The dolly track that the camera runs along for the wide shot.
        foreach (float z in (float[])[-5.5f, -4.5f])
            mesh.Rod(new(-14, 0.12f, z), new(14, 0.12f, z), 0.08f, Tints.Steel);
        // The step of 1.5 is exact in binary, so x reaches 13.5 and the last of the 19 sleepers is
        // laid.
        for (float x = -13.5f; x <= 13.5f; x += 1.5f)
            mesh.Block(new(x, 0, -5), new(0.3f, 0.08f, 1.6f), Tints.DarkWood);
    }

    private static void Street(MeshBuilder mesh)
    {
        Surface[] walls = [Tints.Pink, Tints.Teal, Tints.Cream, Tints.Orange, Tints.Blue];
        string[] names = ["HATS", "BAKERY", "HOTEL", "RADIO", "SHOES"];
        // Shops stand 8.6 apart with the third at x = 0, so they run from -17.2 to 17.2. Storeys
        // alternate 1, 2, 1, 2, 1, and i + 1 reads Bright up to index 5, so it needs at least six
        // entries.
        for (int i = 0; i < 5; i++)
        {
            using (mesh.At((i - 2) * 8.6f, 0, 40))
                mesh.Shop(names[i], walls[i], Tints.Bright[i + 1], storeys: 1 + i % 2);

            // A false front: struts hold it up from behind.
            mesh.Rod(new((i - 2) * 8.6f, 0, 47), new((i - 2) * 8.6f, 6, 43), 0.15f, Tints.DarkWood);
        }
        using (mesh.At(0, 0, 36.5f))
            mesh.Signboard(new(0, 11.5f, 0), new(12, 2.6f), "QUIET ON SET", Tints.Red, Surface.Glowing(Tints.White, 0.8f), Tints.Yellow);
        mesh.Mirror(() => mesh.Block(new(5.6f, 0, 36.5f), new(0.4f, 13, 0.4f), Tints.Iron));
        mesh.StringLights(new(-22, 7, 33), new(22, 7, 33), 1.2f);
    }

    private static void Backlot(MeshBuilder mesh)
    {
        var dice = new Dice(32);
        using (mesh.At(-30, 0, 72, 10, 2.2f))
            mesh.Landmark(MapLocations.Cinema);
        foreach (float x in (float[])[8, 34])
        {
            // Sound stages: long sheds with rounded roofs.
            mesh.Block(new(x, 0, 80), new(22, 12, 30), Tints.Concrete);
            using (mesh.At(new Vector3(x, 12, 80), new Vector3(0, 0, 90), new Vector3(1, 1, 1)))
                mesh.Cylinder(new(0, -15, 0), 11, 30, Tints.Concrete.Darker(0.15f), 10);
            // The shed's front wall is at 80 - 15 = 65, so the door at 64.9 stands just clear of
            // it.
            mesh.Panel(new(x, 4, 64.9f), new(8, 7.5f), Tints.Steel);
        }
        mesh.Scatter(dice, 24, new(-LotHalfWidth, 100), new(LotHalfWidth, 150), () => mesh.Palm(dice), 2);
        mesh.Mirror(() => mesh.Scatter(dice, 10, new(24, -40), new(LotHalfWidth, 60), () => mesh.Palm(dice), 1.8f));
        mesh.Each(() => mesh.Hill(dice, 60, 24), (-80, 200, 1.3f), (20, 230, 1.5f), (95, 190, 1.1f));
    }

    // The film unit's base on the near side of the lot, seen when the camera backs off after a car.
    private static void Unit(MeshBuilder mesh)
    {
        var dice = new Dice(33);
        using (mesh.At(-11, 0, -13, 75))
            StudioProps.Truck(mesh, Tints.Teal);
        using (mesh.At(9, 0, -15, -80))
            StudioProps.Truck(mesh, Tints.Orange);
        using (mesh.At(16, 0, -9, -90))
        {
            mesh.BevelBox(new(0, 1.9f, 0), new(7, 2.8f, 2.8f), 0.35f, Tints.Cream);
            // The caravan's side lies at z = -1.4; the door at -1.42 and the star at -1.46 are
            // stepped outwards so that each shows over the one before.
            mesh.Panel(new(0.6f, 1.7f, -1.42f), new(1.1f, 2.1f), Tints.Red);
            mesh.Extrude(new(0.6f, 2.2f, -1.46f), StudioProps.Star(0.35f), 0.04f, Tints.Yellow);
            mesh.Mirror(() => mesh.Cylinder(new(2.2f, 0.45f, -1.3f), 0.45f, 0.3f, Tints.Rubber));
        }
        mesh.Each(() =>
        {
            mesh.Parasol(dice.Pick(Tints.Red, Tints.Teal, Tints.Yellow));
            mesh.Mirror(() => mesh.Block(new(1.1f, 0, 0), new(0.5f, 0.5f, 0.5f), Tints.Wood));
        }, (-1, -12, 1), (2.5f, -15, 1), (-3, -17, 1));
    }

    private static void Crew(MeshBuilder mesh, int side)
    {
        // Gives 39 on the left and 41 on the right, so the two sides draw from different seeds.
        var dice = new Dice(side + 40);
        using (mesh.At(side * 14.2f, 0, 13.4f, side * -100))
            mesh.Person(dice);
        using (mesh.At(side * 10.5f, 0, 20, side * -60))
            mesh.Person(dice, Pose.Cheering);
        if (side < 0)
        {
            using (mesh.At(-9.5f, 0, 6, 70))
                StudioProps.DirectorsChair(mesh);
        }

        // A rope on posts keeps the onlookers back.
        for (float z = -2; z < 24; z += 4)
        {
            mesh.Block(new(side * 15.5f, 0, z), new(0.16f, 1.1f, 0.16f), Tints.Steel);
            mesh.Rod(new(side * 15.5f, 1, z), new(side * 15.5f, 1, z + 4), 0.05f, Tints.Red);
        }
    }
}
