/*
 * Models the showroom around the spinning cars, with the centre of the turntable as the origin and
 * the camera's side at negative z. Build places the floor, walls, furniture, sign, star, beams and
 * guests, each through a method or lambda that writes into a MeshBuilder. Turntable is left out of
 * Build because CarSpinRoom adds it itself and needs its node for the slots and the spinner. The
 * radii are shared between the methods, so that pool, table, walls and bridge fit together.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Content.Scenery.People;
using Vantorra.Content.Scenery.Streets;
using Vantorra.Game.Trade.Spin;

namespace Vantorra.Content.Scenes.Main.CarSpin;

/// <summary>A round hall with a turntable in a pool, a red carpet up to it, and tall windows on the evening.</summary>
internal static class Showroom
{
    public const float TableRadius = 8.6f, PoolRadius = 12;

    private const float WallRadius = 18.5f, WallHeight = 30, BayDegrees = 20;
    private static readonly Surface Brass = Surface.Shiny(Tints.Yellow, 0.7f), Marble = Surface.Shiny(Tints.Cream, 0.25f);
    private static readonly Surface Velvet = 0xc8323c, Wall = 0x2f4f86;

    public static void Build(Node set)
    {
        set.Model("Showroom/Floor", Floor, castsShadows: false);
        set.Model("Showroom/Walls", Walls, castsShadows: false);
        set.Model("Showroom/Furniture", Furniture);
        set.Model("Showroom/Sign", mesh => mesh.NeonSign(Vector3.Zero, new(14, 3), "SHOWROOM", Tints.Lamplight, Tints.NeonPink),
            new Vector3(0, 9.2f, WallRadius - 1.6f), castsShadows: false).Flickering();
        // The star's centre is at 4.2 and its lowest tips about 1.3 below that, which keeps it
        // clear of the pedestal's top at 1.8.
        set.Model("Showroom/Star", Star, Vectors.Up * 4.2f).Spinning(Vectors.Up * -50);
        set.Model("Showroom/Beams", mesh => mesh.Mirror(() => Beam(mesh)), castsShadows: false, material: Material.Light);
        set.Crowd("Showroom/Guests", 12, new Vector2(12, 1.8f), new Vector3(0, 0, 14.2f), seed: 4);
        set.Crowd("Showroom/Admirers", 6, new Vector2(4.4f, 1.8f), new Vector3(-7.4f, 0, -13.2f), -55, seed: 9);
    }

    /// <summary>Its top is at y = 0, with a wedge under each slot.</summary>
    public static void Turntable(MeshBuilder mesh)
    {
        // Sides is a multiple of the slot count, so every slot spans the same eight sides of the
        // rim.
        const int PerSlot = 8, Sides = CarSpinController.Slots * PerSlot;
        // Each point is a radius and a height. Four points make three bands, and band 1, the
        // upright side from -0.5 to 0, is the velvet one.
        Vector2[] profile = [new(TableRadius - 0.3f, -1), new(TableRadius, -0.5f), new(TableRadius, 0), new(TableRadius - 0.5f, 0.01f)];
        mesh.Lathe(Vector3.Zero, profile, (band, _) => band == 1 ? Velvet : Brass, Sides);
        // The heights rise in small steps, rim 0.01, marble 0.03 and wedges 0.045, so that no two
        // flat faces coincide and flicker.
        mesh.Disc(Vectors.Up * 0.03f, TableRadius - 0.5f, Marble, Sides);
        mesh.Ring(TableRadius, Sides, _ => mesh.Ball(Vectors.Up * -0.25f, 0.16f, Tints.Lamplight, 5));
        for (int slot = 0; slot < CarSpinController.Slots; slot++)
        {
            // The offset is undone at the end of each pass, so every wedge is turned from the same
            // start. Its outer corners lie at the root of 7.94² + 1.5², about 8.08, just inside
            // the marble's radius of 8.1.
            using var divider = mesh.At(0, 0.045f, 0, CarSpinController.SliceSize * slot);
            mesh.Floor(Wall, new(-0.2f, 0, 1.5f), new(-1.5f, 0, TableRadius - 0.66f), new(1.5f, 0, TableRadius - 0.66f), new(0.2f, 0, 1.5f));
        }

        Vector2[] pedestal = [new(2, 0), new(2, 0.4f), new(1.3f, 0.5f), new(0.6f, 1.5f), new(0.9f, 1.8f)];
        mesh.Lathe(Vector3.Zero, pedestal, (band, _) => band % 2 == 0 ? Velvet : Brass, 15);
    }

    private static void Floor(MeshBuilder mesh)
    {
        const int Sides = 48;
        // Ten rings of 2.1 from the kerb at 12.6 reach out to 33.6. That is well past the walls,
        // because the hall is open on the camera's side and the floor has to go on there.
        const float TileDepth = 2.1f, Kerb = PoolRadius + 0.6f;
        static Vector3[] Circle(float radius, float y) => Sweeps.Circle(Vectors.Up * y, radius, Sides);
        // The water's inner edge, at 8, lies under the table's rim, so it is hidden from above.
        mesh.Band(Circle(PoolRadius, -0.7f), Circle(TableRadius - 0.6f, -0.7f), Tints.Shallows, Tints.Sea);
        mesh.Band(Circle(PoolRadius, 0), Circle(PoolRadius - 0.3f, -0.75f), Tints.Teal);
        mesh.Band(Circle(Kerb, 0), Circle(PoolRadius, 0), Brass);
        for (int ring = 0; ring < 10; ring++)
        {
            Vector3[] inner = Circle(Kerb + ring * TileDepth, 0), outer = Circle(Kerb + (ring + 1) * TileDepth, 0);
            // The last tile wraps round to corner 0: for i = 47, next is 48 % 48 = 0. Sides must
            // be even, or two tiles of one colour would meet at that seam.
            for (int i = 0, next = 1; i < Sides; i++, next = (i + 1) % Sides)
                mesh.Floor((ring + i) % 2 == 0 ? Marble : Surface.Shiny(0x46558c, 0.25f), inner[i], outer[i], outer[next], inner[next]);
        }

        // The brass is 0.5 wider and 0.015 lower than the velvet, so it shows as a border of 0.25
        // along each side.
        mesh.Patch(new(0, 0.015f, -PoolRadius - 10), new(5.2f, 20), Brass);
        mesh.Patch(new(0, 0.03f, -PoolRadius - 10), new(4.7f, 20), Velvet);
    }

    private static void Walls(MeshBuilder mesh)
    {
        // The width at which flat panels touching the wall circle meet edge to edge: 2 * 18.5 *
        // tan 10° is about 6.5.
        float width = 2 * WallRadius * MathF.Tan(float.DegreesToRadians(BayDegrees / 2));
        var dice = new Dice(2);
        // Thirteen bays from -120 to 120 degrees, each 20 wide, cover 260 degrees and leave 100
        // open towards the camera. Whole degrees are exact in a float, so the last bay is not lost
        // to rounding.
        for (float angle = -6 * BayDegrees; angle <= 6 * BayDegrees; angle += BayDegrees)
        {
            // The turn has to come before the move outwards, so that the bay swings round the
            // hall's centre and not on its own spot.
            using var turned = mesh.At(0, 0, 0, angle);
            using var atWall = mesh.At(0, 0, WallRadius);
            mesh.Panel(Vectors.Up * WallHeight / 2, new(width, WallHeight), Wall, Wall.Darker(0.6f));
            mesh.Block(Vector3.Zero, new(width, 1.4f, 0.4f), Marble);
            EveningWindow(mesh, dice, width - 2.4f);
            mesh.Box(new(0, 13.4f, 0), new(width, 0.5f, 0.8f), Brass);
            mesh.StringLights(new(-width / 2, 13, -0.9f), new(width / 2, 13, -0.9f), 0.9f);
            // A column at one edge only, as the neighbouring bay's edge is the same joint.
            mesh.Cylinder(new(width / 2, 0, -0.3f), 0.55f, 13.2f, Marble, 10, smooth: true);
            mesh.Block(new(width / 2, 0, -0.3f), new(1.4f, 0.7f, 1.4f), Brass);
        }
    }

    private static void EveningWindow(MeshBuilder mesh, Dice dice, float width)
    {
        // Negative z points into the room, so each layer is set slightly further in than the one
        // behind it: frame, sky, towers, then bars. The three towers are each a third of the width
        // and together fill it.
        const float Sill = 1.8f, Height = 10.4f;
        mesh.Panel(new(0, Sill + Height / 2, -0.05f), new(width + 0.4f, Height + 0.4f), Brass);
        mesh.Panel(new(0, Sill + Height / 2, -0.1f), new(width, Height), Surface.Glowing(0xffb37a), Surface.Glowing(0x6a4fb0));
        mesh.Row(new(-width / 3, Sill, -0.14f), new(width / 3, Sill, -0.14f), 3, _ =>
        {
            float tower = dice.Range(1.2f, 3.8f);
            mesh.Panel(Vectors.Up * tower / 2, new(width / 3, tower), Surface.Glowing(0x6b4a8e));
            mesh.Panel(new(dice.Range(-0.3f, 0.3f), tower - 0.6f, -0.02f), new(0.3f, 0.4f), Tints.Lamplight);
        });
        mesh.Panel(new(0, Sill + Height / 2, -0.2f), new(0.14f, Height), Brass);
        mesh.Row(new(0, Sill + Height * 0.4f, -0.2f), new(0, Sill + Height * 0.75f, -0.2f), 2, _ => mesh.Panel(Vector3.Zero, new(width, 0.14f), Brass));
    }

    private static void Furniture(MeshBuilder mesh)
    {
        var dice = new Dice(6);
        mesh.Mirror(() =>
        {
            mesh.Each(() => PottedPalm(mesh, dice), (9, 12.6f, 1), (14.6f, 3, 1), (12.5f, -9, 0.9f));
            mesh.Row(new(3.2f, 0, -13), new(3.2f, 0, -18), 3, post =>
            {
                mesh.Lathe(Vector3.Zero, [new(0.3f, 0), new(0.06f, 0.12f), new(0.06f, 0.85f), new(0.14f, 0.95f), new(0.02f, 1.08f)], Brass, 8);
                // Each rope runs back to the previous post, so the first has none. Its length of
                // 2.5 is the spacing of three posts over 5 units and must change with it.
                if (post > 0)
                    mesh.Tube([new(0, 0.85f, 0), new(0, 0.55f, 0.8f), new(0, 0.55f, 1.7f), new(0, 0.85f, 2.5f)], 0.05f, Velvet);
            });
        });
    }

    private static void PottedPalm(MeshBuilder mesh, Dice dice)
    {
        mesh.Cylinder(Vector3.Zero, 0.7f, 1.1f, Brass, 10, 1);
        using (mesh.At(0, 1, 0, 180, 0.7f))
            mesh.Palm(dice);
    }

    /// <summary>
    /// Ten corners 36 degrees apart, alternating between radius 1.6 and 0.75, give five points with
    /// the first one straight up.
    /// </summary>
    private static void Star(MeshBuilder mesh) => mesh.Extrude(
        Vector3.Zero,
        [.. Enumerable.Range(0, 10).Select(i => new Vector2(Scalar.SinDegrees(i * 36), Scalar.CosDegrees(i * 36)) * (i % 2 == 0 ? 1.6f : 0.75f))],
        0.45f,
        Brass with { Glow = 0.35f });

    // From a lamp above the picture down to the slot that faces the camera.
    private static void Beam(MeshBuilder mesh) =>
        mesh.Loft([Sweeps.Circle(new(0, 0.08f, -5.4f), 3.1f, 20), Sweeps.Circle(new(11, 20, -3), 0.3f, 20)], 0x0b0904, smooth: true, capped: false);
}
