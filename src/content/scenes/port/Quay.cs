/*
 * Draws the quay in two meshes. Apron makes the wall, paving, rails and mooring gear at their true
 * heights, while Furnish puts warehouses, container stacks and clutter on ground at y = 0 and
 * relies on its caller to lift them by QuayHeight. Several places here are fitted by hand to the
 * crane's legs and rails, so the two must be changed together.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Buildings;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Content.Scenery.Streets;
using static Vantorra.Content.Scenes.Port.PortLayout;

namespace Vantorra.Content.Scenes.Port;

/// <summary>The quay and what stands on it.</summary>
internal static class Quay
{
    private const float West = -500, East = 200, Depth = 80, WarehouseZ = 62;
    private static readonly Surface Slab = 0xdccdb4;

    /// <summary>The wall, the paving and the paint on it.</summary>
    public static void Apron(MeshBuilder mesh)
    {
        // The markings lie 0.05 above QuayHeight, so that the paving does not cover them.
        const float Middle = (West + East) / 2, Length = East - West, Paint = QuayHeight + 0.05f;
        var dice = new Dice(5);
        // The block runs from y = -1 up to 2.9, a little under the paving laid on it at 2.96.
        mesh.Block(new(Middle, -1, Depth / 2), new(Length, QuayHeight + 0.9f, Depth), Slab.Darker(0.06f));
        mesh.Paving(dice, new(-30, QuayHeight - 0.04f, 28), new(140, 55), 5, Slab);
        mesh.Box(new(Middle, QuayHeight, 0.3f), new(Length, 0.5f, 1), Tints.White);
        mesh.Panel(new(Middle, 0.4f, -0.05f), new(Length, 1), 0x5f8f78);
        mesh.Patch(new(Middle, 0.08f, -0.4f), new(Length, 0.8f), Tints.Foam);
        // The crane's rails: 4 and 38 repeat its FrontZ and BackZ, which are private there, so a
        // change has to be made in both.
        foreach (float z in (float[])[4, 38])
            mesh.Patch(new(Middle, Paint, z), new(Length, 0.4f), Tints.Iron);
        mesh.Mirror(() => mesh.Dashes([new(3.6f, Paint, 8), new(3.6f, Paint, 37)], 0.3f, 1.6f, Tints.Yellow, lift: 0));
        // Nineteen bollards stand 8 apart, from x = -96 to 48. A tyre hangs on the wall 4 further
        // on, midway to the next, turned 90 degrees about x to stand upright.
        mesh.Row(new(-96, 0, 0), new(48, 0, 0), 19, _ =>
        {
            mesh.Lathe(new(0, QuayHeight, 1.6f), [new(0.5f, 0), new(0.38f, 0.8f), new(0.6f, 0.95f), new(0.45f, 1.2f)], Tints.Iron, 6);
            using (mesh.At(new Vector3(4, 1.8f, -0.25f), Vectors.Right * 90))
                mesh.Torus(Vector3.Zero, 0.7f, 0.3f, Tints.Rubber, 8, 4);
        });
    }

    /// <summary>Warehouses, stacks and clutter, on level ground at y = 0.</summary>
    public static void Furnish(MeshBuilder mesh)
    {
        // Stacks, barrels and trees draw from these dice in turn, so adding one changes the
        // colours and shapes of those after it.
        var dice = new Dice(11);
        (string Name, Surface Walls, Surface Roof)[] sheds =
        [
            ("MOTORS", Tints.Cream, Tints.Red), ("IMPORTS", Tints.Brick, Tints.Teal), ("TYRES", 0x8fc7d6, Tints.Orange),
            ("SPARES", Tints.Cream, Tints.Blue), ("FISH", Tints.Brick, Tints.Iron),
        ];
        // Five sheds from x = 8 to -104 stand 28 apart. At double scale a shed is 22 wide, which
        // leaves 6 between walls.
        mesh.Row(new(8, 0, WarehouseZ), new(-104, 0, WarehouseZ), sheds.Length, i => Warehouse(mesh, sheds[i].Name, sheds[i].Walls, sheds[i].Roof));
        foreach (var (x, z, across) in ((float, float, int)[])[(-30, 16, 3), (-56, 26, 4), (-84, 14, 3), (21, 20, 3)])
        {
            // A full bottom row and one fewer on top, shifted by half a step. With three across
            // there are five: number 3 has column 0 and, by whole division, level 1, so it stands
            // at x + 2.15 and y = 4, over the joint between the first two.
            for (int i = 0; i < across * 2 - 1; i++)
            {
                using (mesh.At(x + (i % across + i / across * 0.5f) * 4.3f, i / across * ContainerSize.Y, z))
                    mesh.ShutContainer(dice.Pick(Tints.Bright));
            }
        }

        mesh.Each(() => mesh.Crate(), (-13.5f, 43, 2.2f), (-11, 44, 1.6f), (-6.5f, 21, 1.5f), (-7.9f, 19.6f, 1.1f), (5.6f, 33, 1.5f), (-38, 8, 2.4f));
        mesh.Each(() => mesh.Barrel(dice.Pick(Tints.Bright)), (-5.4f, 35, 1.6f), (-6.8f, 36, 1.6f), (5.2f, 30, 1.5f), (-16, 8, 1.7f), (-17.6f, 9, 1.7f));
        mesh.Each(mesh.TrafficCone, (-4.2f, 23, 1.5f), (4.2f, 24, 1.5f), (-4.2f, 15, 1.5f));
        mesh.Each(() => mesh.TyreStack(3, Tints.White), (-15, 34, 1.6f), (-17, 35, 1.6f));
        mesh.Each(() => mesh.StreetLamp(), (-22, 48, 2), (-48, 48, 2), (-76, 48, 2), (-20, 6, 2), (-52, 6, 2), (18, 6, 2));
        mesh.Each(() => mesh.RoundTree(dice), (-6, 56, 1.7f), (-34, 56, 1.9f), (-62, 56, 1.7f), (-90, 56, 1.8f));
        // Strung between the crane's rear legs. At double scale the ends are at x = 10.2 and, with
        // the quay, y = 13.4, where a leaning leg is at about 10.15.
        using (mesh.At(0, 0, 37.5f, 0, 2))
            mesh.Bunting(new(-5.1f, 5.2f, 0), new(5.1f, 5.2f, 0));
    }

    private static void Warehouse(MeshBuilder mesh, string name, Surface walls, Surface roof)
    {
        // Front is half the shed's depth of 9, towards the sea. Sizes here are before doubling, so
        // the 4.4 wide door comes out at 8.8.
        const float Scale = 2, Front = -4.5f;
        // Declared without a block, so the scale holds to the end of the method.
        using var enlarged = mesh.At(0, 0, 0, 0, Scale);
        mesh.Shell(new HouseStyle { Size = new(11, 9), Storeys = 2, Roof = Roof.Gabled, Walls = walls, Tiles = roof, Chimney = false });
        mesh.GarageDoor(new(0, 0, Front), new(4.4f, 3.6f), roof);
        mesh.Mirror(() => mesh.Window(new(3.9f, 2.4f, Front), new(1.5f, 1.7f)));
        mesh.Signboard(new(0, 5.1f, Front - 0.15f), new(6.4f, 1.5f), name, Tints.White, Tints.Iron, roof);
    }
}
