/*
 * Models a cabin raised on posts, a garage at ground level and a beach garden. One HouseStyle
 * serves both buildings, with the garage overriding its size, roof and wall colour. Inside the
 * cabin's scope, y = 0 is the deck, so whatever stands on the ground there starts at -DeckHeight.
 */
using Vantorra.Content.Estates.Regions;

namespace Vantorra.Content.Estates.Homes;

/// <summary>A mint cabin on stilts, with surfboards at the garage.</summary>
internal sealed class BeachHouse() : Home("Beach House", new Seaside())
{
    private const float DeckHeight = 1.7f;

    public override Surface Paving => 0xf0dcc0;

    public override Surface Edging => Tints.Wood;

    public override float DoorX => -0.6f;

    public override void Building(MeshBuilder mesh, Dice dice)
    {
        var style = new HouseStyle { Size = new(6.4f, 5), Roof = Roof.Gabled, RoofHeight = 2, Walls = 0x84e0d4, Tiles = 0xf5786c,
            Door = Tints.Yellow, Chimney = false, Boards = true };
        using (mesh.At(-2.5f, DeckHeight, 0.9f))
        {
            mesh.House(style with { Glass = Tints.Lamplight });
            mesh.Block(new(0, -0.25f, -0.7f), new(8, 0.25f, 7), Tints.Wood.Lighter(0.2f));
            // The posts rise from the ground to -0.2, which is inside the deck's slab of -0.25 to
            // 0, so they meet it without a gap.
            foreach (float z in (float[])[-3.9f, -0.5f, 2.5f])
                mesh.Row(new(-3.7f, -DeckHeight, z), new(3.7f, -DeckHeight, z), 4,
                    _ => mesh.Cylinder(Vector3.Zero, 0.16f, DeckHeight - 0.2f, Tints.White, 5));
            // The front railing comes in two runs that leave x = 1.1 to 2.7 open for the steps,
            // which are 1.5 wide and centred on 1.9.
            mesh.Railing(new(-3.9f, 0, -4.1f), new(1.1f, 0, -4.1f), spacing: 0.45f, height: 0.8f);
            mesh.Railing(new(2.7f, 0, -4.1f), new(3.9f, 0, -4.1f), spacing: 0.45f, height: 0.8f);
            mesh.Railing(new(-3.9f, 0, -4.1f), new(-3.9f, 0, 2.7f), height: 0.8f);
            mesh.Row(new(1.9f, -0.35f, -4.35f), new(1.9f, -1.5f, -5.7f), 5, _ => mesh.Block(Vector3.Zero, new(1.5f, 0.12f, 0.4f), Tints.White));
            mesh.StringLights(new(-3.4f, 3, -3), new(3.4f, 3, -3), 0.35f);
            using (mesh.At(new Vector3(-2, 0.4f, -4.22f), new Vector3(90, 0, 0)))
                mesh.Torus(Vector3.Zero, 0.32f, 0.1f, Tints.Red, 10, 4);
        }
        // Set back 0.2 with a depth of 5.6, the shell has its front at -0.2 - 2.8 = -3, the plane
        // shared by every garage door.
        using (mesh.At(GarageFoot.X, 0, -0.2f))
            mesh.Shell(style with { Size = new(4.4f, 5.6f), Roof = Roof.Hipped, RoofHeight = 1.3f, Walls = 0xffe9a8 });
        mesh.GarageDoor(GarageFoot, new(3.3f, 2.3f), 0x5cc4e0);
        // Boards 0, 1 and 2 lean by -7, 0 and 7 degrees and take colours 0, 2 and 4, so Bright
        // needs at least five entries.
        mesh.Row(new(-5.4f, 0, -3.7f), new(-4.1f, 0, -3.7f), 3, i => Surfboard(mesh, Tints.Bright[i * 2], i * 7 - 7));
    }

    public override void Garden(MeshBuilder mesh, Dice dice)
    {
        mesh.Each(() => mesh.Palm(dice), (-7.9f, 12, 1), (6.3f, 19.5f, 1.1f), (-9.6f, 19, 0.8f));
        mesh.Blot(dice, new(Feature.X - 0.4f, 0.02f, Feature.Y + 0.6f), new(2.8f, 3.6f), Tints.Sand);
        mesh.Each(() => mesh.Parasol(Tints.Pink), (-4.7f, 6.2f, 0.8f));
        using (mesh.At(Feature.X, 0, Feature.Y, -30))
            mesh.Lounger(Tints.Teal);
        // Four colours over eight sides go round exactly twice, so no two neighbours match.
        mesh.Lathe(new(-2.2f, 0, 6.6f), [new(0, 0), new(0.26f, 0.14f), new(0.26f, 0.42f), new(0, 0.56f)], (_, i) => Tints.Bright[i % 4], 8,
            smooth: true);
        mesh.Each(() => Region.Shrub(mesh, dice), (6.1f, 9.8f, 0.8f), (-4.4f, 1.3f, 0.6f), (Verge.X + 0.6f, Verge.Y + 0.2f, 0.55f));
        mesh.Each(() => mesh.Flowers(dice, Tints.Pink), (Verge.X - 0.5f, Verge.Y - 0.5f, 1), (Verge.X - 1.1f, Verge.Y - 0.8f, 0.8f));
    }

    private static void Surfboard(MeshBuilder mesh, Surface paint, float lean)
    {
        using MeshBuilder.Scope pose = mesh.At(Vector3.Zero, new Vector3(8, 0, -lean));
        mesh.Extrude(Vector3.Zero, [new(-0.2f, 0), new(-0.3f, 1), new(-0.22f, 1.8f), new(0, 2.3f), new(0.22f, 1.8f), new(0.3f, 1), new(0.2f, 0)],
            0.08f, paint);
        // The stripe runs from 0 to 2.1 and stops short of the board's tip at 2.3, where the
        // outline narrows to a point.
        mesh.Panel(new(0, 1.05f, -0.06f), new(0.1f, 2.1f), Tints.White);
    }
}
