/*
 * Builds the room round the engine: the shell with its window and tool wall, the furniture, a
 * shaft of light, a hanging lamp and a fan. Build makes a separate model of each, because the lamp
 * and fan move, the light needs its own material, and only the furniture is left to cast shadows.
 * Turntable is drawn for a node of its own, as it turns with the engine. The private methods each
 * draw in a local frame that their caller has opened, and the constants tie pieces together that
 * must meet.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Streets;
using static Vantorra.Content.Scenery.Tints;

namespace Vantorra.Content.Scenes.Main.Tuning.Models;

/// <summary>The workshop round the engine stand, which is at the origin.</summary>
internal static class WorkshopModels
{
    /// <summary>
    /// The stand's own profile ends 0.26 lower, at 1.94; the turntable, which is 0.26 thick below
    /// its y = 0, fills the rest when placed at this height.
    /// </summary>
    public const float StandHeight = 2.2f;

    private const float Wall = 7, BenchHeight = 3.3f, StandRadius = 2.45f;
    private static readonly Surface Enamel = Surface.Shiny(Red, 0.4f);
    /// <summary>
    /// The centre of the window, shared by the panes and the sunbeam so that the light keeps coming
    /// from the glass.
    /// </summary>
    private static readonly Vector3 Window = new(-0.9f, 7.6f, Wall - 0.1f);

    public static void Build(Node room)
    {
        room.Model("Workshop/Shell", Shell, castsShadows: false);
        room.Model("Workshop/Furniture", Furniture);
        room.Model("Workshop/Sunbeam", Sunbeam, castsShadows: false, material: Material.Light with { Color = Color.White.WithAlpha(0.12f) });
        // The lamp's origin is the upper end of its cable, so the rocking swings it from the
        // ceiling rather than about its own middle.
        room.Model("Workshop/Lamp", Lamp, new Vector3(3.3f, 13.6f, 3.4f), castsShadows: false).Rocking(1.2f);
        room.Model("Workshop/Fan", Fan, new Vector3(2.6f, 10.6f, Wall - 0.3f), castsShadows: false).Spinning(new Vector3(0, 0, 140));
    }

    /// <summary>The plate that turns with the engine; its top is at y = 0.</summary>
    public static void Turntable(MeshBuilder mesh)
    {
        // The side is striped by giving every other one of the 36 faces the second colour; keep
        // the number even, or two faces of one colour meet.
        mesh.Lathe(Vectors.Up * -0.26f, [new(StandRadius, 0), new(StandRadius, 0.22f)], (_, side) => side % 2 == 0 ? Yellow : Iron, sides: 36);
        mesh.Lathe(Vectors.Up * -0.04f, [new(StandRadius, 0), new(StandRadius - 0.08f, 0.04f)], 0x8891ab, sides: 36);
        mesh.Ring(StandRadius - 0.25f, 12, _ => mesh.Cylinder(default, 0.06f, 0.04f, Steel, sides: 6));
    }

    private static void Shell(MeshBuilder mesh)
    {
        // Floor and bricks draw their shades from the same dice in turn, so an extra draw for the
        // floor would also change the bricks.
        var dice = new Dice(7);
        for (int x = -7; x < 9; x++)
        {
            // Comparing with 0 is what makes the pattern hold for negative sums, as -3 % 2 is -1
            // in C#. The last row is centred at z = 6 with a tile of 2, and so ends at the wall.
            for (int z = -6; z < 4; z++)
                mesh.Patch(new Vector3(x * 2, 0, z * 2), new Vector2(2), ((Surface)((x + z) % 2 == 0 ? 0xe3d5bbu : 0x66708fu)).Varied(dice, 0.03f));
        }
        mesh.Panel(new Vector3(2, 9, Wall), new Vector2(34, 18), 0xd9b99a);
        mesh.Box(new Vector3(2, 1.9f, Wall), new Vector3(34, 3.8f, 0.14f), 0x2c7f8c);
        // Bricks are 0.08 smaller than their pitch, which leaves the joints, and every other row
        // is shifted by 0.65, half a brick's pitch. The lowest row starts just above the
        // panelling, which ends at 3.8.
        for (int row = 0; row < 20; row++)
        {
            for (int i = -7; i < 10; i++)
                mesh.Panel(new Vector3(i * 1.3f + row % 2 * 0.65f, 4.1f + row * 0.55f, Wall - 0.02f), new Vector2(1.22f, 0.47f), Brick.Lighter(0.08f).Varied(dice, 0.12f));
        }
        WindowPanes(mesh);
        using (mesh.At(5, 6.1f, Wall - 0.15f))
            mesh.ToolWall();
        // The frame lasts to the end of the method, so anything added below would be drawn in the
        // vent's turned space. The disc's radius of 0.75 leaves room for the fan's blades, which
        // reach 0.68.
        using var vent = mesh.At(new Vector3(2.6f, 10.6f, Wall - 0.1f), new Vector3(-90, 0, 0));
        mesh.Disc(default, 0.75f, Iron);
        mesh.Torus(default, 0.78f, 0.09f, Steel, sides: 18);
    }

    private static void WindowPanes(MeshBuilder mesh)
    {
        using var window = mesh.At(Window);
        mesh.Panel(default, new Vector2(3.8f, 4), Surface.Glowing(0xfff2cf), Surface.Glowing(0x6cc0f5));
        // The triangles stand on the lower edge of the pane at y = -2, so a height of 2 reaches
        // its middle.
        foreach (var (x, height, green) in ((float, float, uint)[])[(-1.2f, 1.5f, 0x6dbf63), (1.2f, 2, 0x57ad68), (0, 1.1f, 0x86cf66)])
            mesh.Triangle(new(x - 0.7f, -2, -0.02f), new(x, height - 2, -0.02f), new(x + 0.7f, -2, -0.02f), Surface.Glowing(green));
        mesh.Each(() => mesh.Roundel(new Vector3(0, 1.1f, -0.02f), 0.3f, Surface.Glowing(White)), (-1.1f, 0, 0.9f), (-0.75f, 0, 1), (-0.4f, 0, 0.9f));
        for (int i = -1; i <= 1; i++)
        {
            // The outer bars frame the pane and are wider than the two that cross in the middle.
            float bar = i == 0 ? 0.11f : 0.24f;
            mesh.Box(new Vector3(i * 1.9f, 0, -0.08f), new Vector3(bar, 4.2f, 0.2f), White);
            mesh.Box(new Vector3(0, i * 2, -0.08f), new Vector3(4, bar, 0.22f), White);
        }
        mesh.Box(new Vector3(0, -2.2f, -0.25f), new Vector3(4.4f, 0.18f, 0.6f), White);
    }

    private static void Sunbeam(MeshBuilder mesh)
    {
        Vector3 fall = new(2.6f, -4, -4.4f), facing = -Vectors.Forward;
        // One shaft for each half of the window: from -1.7 to -0.2 and from 0.2 to 1.7, which
        // leaves the middle bar's shadow between them. The lower corners have the colour 0, so the
        // light fades as it falls.
        foreach (float x in (float[])[-1.7f, 0.2f])
        {
            Vector3 left = Window + new Vector3(x, 1.8f, -0.3f), right = left + Vectors.Right * 1.5f;
            Corner a = new(left, facing, Lamplight), b = new(right, facing, Lamplight), c = new(right + fall, facing, 0), d = new(left + fall, facing, 0);
            mesh.Triangle(a, b, c);
            mesh.Triangle(a, c, d);
        }
    }

    private static void Furniture(MeshBuilder mesh)
    {
        Stand(mesh);
        // The bench is 2.1 deep, so at this distance its back reaches 6.95 and slips just into the
        // panelling, leaving no gap.
        using (mesh.At(4.6f, 0, Wall - 1.1f))
            Bench(mesh);
        using (mesh.At(5.4f, 8.5f, Wall - 0.5f))
            Shelf(mesh);
        using (mesh.At(-2.1f, 0, 5.2f, yaw: -10))
            ToolChest(mesh);
        mesh.Each(() => mesh.TyreStack(), (4.9f, 2.2f, 1.5f), (-5.4f, 4.6f, 1.8f));
        mesh.Each(() => mesh.Barrel(Blue), (9.4f, 5, 2));
    }

    private static void Stand(MeshBuilder mesh)
    {
        // Each band is the stretch between two neighbouring points; band 2 is the tall upright
        // side, the only one in red.
        mesh.Lathe(default, [new(2.6f, 0), new(2.6f, 0.25f), new(2.25f, 0.4f), new(2.25f, StandHeight - 0.4f), new(2.35f, StandHeight - 0.26f)],
            (band, _) => band == 2 ? Enamel : Iron, sides: 24);
        mesh.Ring(2.25f, 12, _ => mesh.Block(Vectors.Up * 0.3f, new Vector3(0.14f, StandHeight - 0.6f, 0.16f), Enamel.Darker(0.25f)));
    }

    private static void Bench(MeshBuilder mesh)
    {
        mesh.BevelBox(Vectors.Up * (BenchHeight - 0.15f), new Vector3(7, 0.3f, 2.1f), 0.06f, Wood);
        // The legs are 0.1 longer than the space under the top and end inside it.
        mesh.Mirror(() => mesh.Block(new Vector3(3.2f, 0, -0.8f), new Vector3(0.3f, BenchHeight - 0.2f, 0.3f), DarkWood));
        mesh.Box(Vectors.Up * 0.8f, new Vector3(6.6f, 0.16f, 1.8f), DarkWood);
        mesh.Row(new Vector3(-2.1f, 2.6f, -0.1f), new Vector3(2.1f, 2.6f, -0.1f), 3, _ => Drawer(mesh, new Vector3(2, 0.7f, 1.7f), Wood.Darker(0.15f)));
        // The lower shelf's upper face is at 0.8 + 0.08 = 0.88, where the crates stand. Their
        // frame is closed before the next is opened, so the bench top's height counts from the
        // floor.
        using (mesh.At(0, 0.88f, -0.2f))
            mesh.Each(() => mesh.Crate(), (0.4f, 0, 1), (2, 0, 0.9f));
        using var top = mesh.At(0, BenchHeight, 0);
        mesh.BevelBox(new Vector3(1.9f, 0.35f, 0), new Vector3(1.5f, 0.7f, 0.8f), 0.1f, Surface.Shiny(Blue, 0.4f));
        mesh.Tube([new(1.5f, 0.7f, 0), new(1.6f, 0.9f, 0), new(2.2f, 0.9f, 0), new(2.3f, 0.7f, 0)], 0.05f, Steel);
        mesh.Lathe(new Vector3(0.5f, 0, -0.4f), [new(0.3f, 0), new(0.3f, 0.35f), new(0.06f, 0.6f), new(0.02f, 1.1f)], Surface.Shiny(Yellow), smooth: true);
    }

    private static void ToolChest(MeshBuilder mesh)
    {
        mesh.BevelBox(Vectors.Up * 2.3f, new Vector3(2.9f, 4, 1.7f), 0.1f, Enamel.Darker(0.2f));
        // The drawers are about 0.74 apart and 0.62 high, so the darker body shows between them;
        // they also stand out 0.05 from its front.
        mesh.Row(new Vector3(0, 0.85f, -0.1f), new Vector3(0, 3.8f, -0.1f), 5, _ => Drawer(mesh, new Vector3(2.6f, 0.62f, 1.6f), Enamel));
        mesh.Mirror(() => mesh.Ball(new Vector3(1.1f, 0.2f, -0.6f), 0.22f, Rubber));
        mesh.BevelBox(new Vector3(-0.2f, 4.7f, 0), new Vector3(1.5f, 0.8f, 0.7f), 0.15f, Teal);
        mesh.Roundel(new Vector3(-0.5f, 4.7f, -0.36f), 0.26f, Cream);
        mesh.Roundel(new Vector3(0.2f, 4.7f, -0.36f), 0.11f, Iron);
    }

    private static void Drawer(MeshBuilder mesh, Vector3 size, Surface front)
    {
        mesh.Box(default, size, front);
        // The handle's place and width come from the drawer's size, so it fits both the bench and
        // the chest.
        mesh.Box(new Vector3(0, 0.08f, -size.Z / 2 - 0.04f), new Vector3(size.X * 0.5f, 0.09f, 0.1f), Steel);
    }

    private static void Shelf(MeshBuilder mesh)
    {
        mesh.Box(default, new Vector3(4.6f, 0.16f, 1), Wood);
        mesh.Row(new Vector3(-1.8f, 0.08f, 0), new Vector3(1.8f, 0.08f, 0), 6, i =>
        {
            // The heights repeat in threes: 0.6, 0.77 and 0.94. The cream band in the middle makes
            // a label, and the palette must have six colours for the six tins.
            float height = 0.6f + i % 3 * 0.17f;
            mesh.Lathe(default, [new(0.28f, 0), new(0.28f, height * 0.3f), new(0.28f, height * 0.7f), new(0.28f, height)], (band, _) => band == 1 ? Cream : Bright[i]);
        });
    }

    private static void Lamp(MeshBuilder mesh)
    {
        mesh.Rod(default, Vectors.Up * -4, 0.035f, Rubber);
        mesh.Lathe(Vectors.Up * -4.7f, [new(0.85f, 0), new(0.65f, 0.35f), new(0.2f, 0.58f), new(0.14f, 0.85f)], Surface.Shiny(0x2f9a6b), sides: 16, smooth: true);
        mesh.Ball(Vectors.Up * -4.72f, 0.27f, Lamplight, smooth: true);
    }

    private static void Fan(MeshBuilder mesh)
    {
        // Turns the up axis towards the room, so the blades lie flat in the wall's plane and the
        // spin about z in Build turns them round their hub.
        using var upright = mesh.At(default, new Vector3(-90, 0, 0));
        mesh.Ring(0.36f, 4, _ => mesh.Ball(default, new Vector3(0.19f, 0.03f, 0.32f), Steel));
        mesh.Ball(default, 0.13f, Red);
    }
}
