/*
 * Models a modern house of stacked slabs with a helicopter on the garage side of the roof.
 * Building goes upwards: ground floor, the wide white slab, then the upper storey and the helipad,
 * each in a frame resting on that slab. The rotor is a separate node so that it can spin, and
 * Enliven finds its place from the same Helipad point as the body. Garden and EnlivenGarden meet
 * at Feature with the pool and its ring.
 */
using Vantorra.Content.Estates.Regions;

namespace Vantorra.Content.Estates.Homes;

/// <summary>White slabs, cedar and glass, with a helicopter on the roof.</summary>
internal sealed class Mansion() : Home("Glass Mansion", new Uptown())
{
    /// <summary>
    /// The slab's top is at 3.5 and the pad is drawn from 0.05 below this point, so it rests
    /// exactly on the slab. Building and Enliven both measure from here.
    /// </summary>
    private static readonly Vector3 Helipad = new(4.1f, 3.55f, -0.6f);
    private static readonly Surface Slate = 0x434b66, Cedar = 0xcf8f52;

    public override Surface Paving => 0xe4e2e0;

    public override Surface Edging => Slate;

    public override float Slab => 1.6f;

    public override float DoorX => -0.2f;

    public override void Building(MeshBuilder mesh, Dice dice)
    {
        mesh.Block(new(-2.2f, -0.4f, 0.8f), new(7.8f, 3.5f, 5.6f), Cedar);
        // Thin dark strips 0.02 ahead of the cedar suggest boards; the door, at -2.05, must stay
        // in front of them.
        mesh.Row(new(-1.2f, 1.55f, -2.02f), new(1.5f, 1.55f, -2.02f), 12, _ => mesh.Panel(Vector3.Zero, new(0.05f, 3.1f), Cedar.Darker(0.25f)));
        mesh.Glazing(new(-3.7f, 0.2f, -2), new(4.4f, 2.6f), Slate, Tints.Lamplight.Darker(0.05f));
        mesh.BackWindows(3.6f, -4.6f, 0.2f, 1, Slate);
        mesh.Door(new(DoorX, 0, -2.05f), Slate, Tints.Steel);
        mesh.Block(new(GarageFoot.X, -0.4f, 0), new(4.9f, 3.5f, 6), Slate);
        mesh.GarageDoor(GarageFoot, new(3.9f, 2.4f), Cedar, Tints.Iron);
        mesh.Block(new(-0.1f, 3.1f, -0.1f), new(13.8f, 0.4f, 7.4f), Tints.White);
        // From here heights count from the slab's top, 3.1 + 0.4 = 3.5.
        using (mesh.At(-3, 3.5f, 0.4f))
        {
            mesh.Block(Vector3.Zero, new(7, 2.7f, 5), Slate);
            mesh.OnWalls(new(7, 5), (_, width) => mesh.Glazing(new(0, 0.15f, 0), new(width - 0.6f, 2.35f), Slate, Tints.Glass.Lighter(0.12f)));
            mesh.Block(new(0, 2.7f, -0.5f), new(8, 0.4f, 6.8f), Tints.White);
            // This fin spans x -4 to -3.6 and has the roof's depth, so it ends flush with the
            // roof's left edge.
            mesh.Block(new(-3.8f, 0, -0.5f), new(0.4f, 2.7f, 6.8f), Tints.White);
            mesh.Railing(new(-3.6f, 0, -4), new(4.2f, 0, -4), Tints.Steel, 1.3f, 0.8f);
            // Tilting the frame rather than the panels keeps the row in one plane. At 22 degrees a
            // half depth of 1 drops 0.37, so the low edge is at about 3.13, just clear of the roof
            // at 3.1.
            using (mesh.At(new Vector3(0, 3.5f, -0.5f), new Vector3(-22, 0, 0)))
                mesh.Row(new(-2.4f, 0, 0), new(2.4f, 0, 0), 4, _ => mesh.Block(Vector3.Zero, new(1.45f, 0.08f, 2), Surface.Shiny(0x2f4f9c)));
            mesh.Each(() => mesh.Topiary(dice, Tints.White), (-2.8f, -3.3f, 0.75f));
        }
        using (mesh.At(Helipad))
        {
            mesh.Cylinder(new(0, -0.05f, 0), 2.3f, 0.1f, Tints.Yellow);
            Helicopter(mesh);
        }
    }

    /// <summary>
    /// Each blade is 2.2 long and centred 1.1 from the axis, so it reaches from the hub outwards.
    /// The offset puts the hub on the mast in Helicopter, whose x is -0.5 and top 2.1.
    /// </summary>
    public override void Enliven(Node building) =>
        building.Model("Estates/Rotor", mesh => mesh.Ring(1.1f, 3, _ => mesh.Box(Vector3.Zero, new(0.2f, 0.05f, 2.2f), Tints.Iron)),
            Helipad + new Vector3(-0.5f, 2.05f, 0))
            .Spinning(new Vector3(0, 140, 0));

    public override void Garden(MeshBuilder mesh, Dice dice)
    {
        mesh.Each(() => mesh.Poplar(dice, Tints.Needles), (-8.3f, 15, 0.8f), (-7.2f, 11.5f, 0.6f), (8.2f, 16, 0.75f), (9.8f, 21, 0.85f));
        mesh.Pool(Feature.X, Feature.Y, new(1.8f, 2.2f), Cedar.Lighter(0.2f));
        mesh.Each(() => mesh.Lounger(Tints.White), (-5, 9.8f, 1), (-3.9f, 9.8f, 1), (-2.8f, 9.8f, 1));
        mesh.Each(() => mesh.Topiary(dice, Tints.White), (0.9f, 10.9f, 0.9f), (5.9f, 10, 0.9f));
        mesh.Bed(dice, Verge.X + 0.5f, Verge.Y, 0.7f, 0xb48af0);
        mesh.Each(() => mesh.Bollard(Tints.Lamplight), (Verge.X - 1, Verge.Y - 0.7f, 0.9f), (-3.6f, 0.6f, 0.9f));
    }

    public override void EnlivenGarden(Node backdrop) => backdrop.SwimRing();

    private static void Helicopter(MeshBuilder mesh)
    {
        Surface paint = Surface.Shiny(Tints.Red);
        // A lathe turns about y, so a quarter turn lays the cabin down with its nose towards -x,
        // at 0.7 - 2.4 = -1.7.
        using (mesh.At(new Vector3(0.7f, 1.1f, 0), new Vector3(0, 0, 90)))
        {
            mesh.Lathe(Vector3.Zero, [new(0.15f, 0), new(0.58f, 0.5f), new(0.72f, 1.2f), new(0.7f, 1.35f), new(0.52f, 2), new(0, 2.4f)],
                (band, i) => band == 2 ? Tints.White : band > 2 && i < 5 ? Tints.Glass : paint, 10, smooth: true);
        }
        mesh.Rod(new(0.4f, 1.15f, 0), new(2.2f, 1.4f, 0), 0.13f, paint, 6);
        mesh.Extrude(new(2.1f, 1.3f, 0), [new(-0.2f, 0), new(0.2f, 0.75f), new(0.45f, 0.75f), new(0.3f, -0.25f)], 0.08f, Tints.White);
        mesh.Rod(new(-0.5f, 1.7f, 0), new(-0.5f, 2.1f, 0), 0.09f, Tints.Iron);
        foreach (float z in (float[])[-0.55f, 0.55f])
        {
            mesh.Tube([new(-1.7f, 0.28f, z), new(-1.4f, 0.12f, z), new(0.5f, 0.12f, z)], 0.06f, Tints.Iron, 4);
            // The sign of z is reversed, so the struts lean inwards on both skids: from -0.55 the
            // top moves to -0.33.
            mesh.Row(new(-1, 0.12f, z), new(0, 0.12f, z), 2, _ => mesh.Rod(Vector3.Zero, new(0, 0.45f, -z * 0.4f), 0.05f, Tints.Iron, 3));
        }
    }
}
