/*
 * Models a desert house whose roof dips to a valley at x 0.8, with walls, roof and upper panes cut
 * to matching slopes. Building extrudes the outline along z, then fits glass, doors and a rock
 * stack to it. Garden sets the pool at Home.Feature, where EnlivenGarden floats the ring.
 */
using Vantorra.Content.Estates.Regions;

namespace Vantorra.Content.Estates.Homes;

/// <summary>Glass and stone under a butterfly roof, with a pool.</summary>
internal sealed class DesertRanch() : Home("Desert Ranch", new Canyon())
{
    public override Surface Paving => 0xe9dcc8;

    public override Surface Edging => Tints.RedRock;

    public override float Slab => 1.6f;

    public override float DoorX => -0.2f;

    public override void Building(MeshBuilder mesh, Dice dice)
    {
        // The outline is centred on z 0.2 and 6.4 deep, so the walls run from z -3 to 3.4; the
        // front glass and the back windows rely on those two figures.
        mesh.Extrude(new(0, 0, 0.2f), [new(-6.2f, -0.4f), new(-6.2f, 5.1f), new(0.8f, 3.1f), new(6.4f, 4.1f), new(6.4f, -0.4f)], 6.4f, Tints.White);
        Vector2[] wings = [new(-7.1f, 5.35f), new(-7.2f, 5.75f), new(0.8f, 3.5f), new(7.1f, 4.6f), new(7, 4.2f), new(0.8f, 3.1f)];
        mesh.Extrude(new(0, 0, -0.1f), wings, 7.6f, 0xb9d8d0);
        // The roof ends at -0.1 - 3.8 = -3.9, and this thin slice of the same profile carries on
        // from there to -4.1 as a coloured edge.
        mesh.Extrude(new(0, 0, -4), wings, 0.2f, Tints.Orange);
        for (int i = 0; i < 4; i++)
        {
            // Panes are 1 wide at a pitch of 1.1, which leaves gaps of 0.1. The first runs from x
            // -5.9 to -4.9, and its top slopes from about 4.76 to 4.48.
            float left = -5.9f + i * 1.1f, right = left + 1;
            mesh.Quad(new(left, 2.7f, -3.05f), new(left, Eave(left), -3.05f), new(right, Eave(right), -3.05f), new(right, 2.7f, -3.05f),
                Tints.Glass.Lighter(0.15f));
        }
        mesh.Glazing(new(-3.75f, 0.25f, -3), new(4.2f, 2.2f), Tints.Iron);
        mesh.Door(new(DoorX + 0.4f, 0, -3), Tints.Orange);
        mesh.GarageDoor(GarageFoot, new(3.8f, 2.5f), Tints.Yellow, Tints.DarkWood);
        mesh.Row(new(2.7f, 3.05f, -3.04f), new(5.5f, 3.25f, -3.04f), 4, i => mesh.Roundel(Vector3.Zero, 0.14f + i * 0.04f, Tints.Teal, 8));
        // Fourteen courses of 0.42 reach 5.88, well through the roof. The small random shift and
        // tint keep the stones from looking like one block.
        for (int i = 0; i < 14; i++)
            mesh.Block(new(-1.1f + dice.Range(-0.05f, 0.05f), i * 0.42f, -2.6f), new(0.95f, 0.42f, 3.1f),
                Tints.RedRock.Mixed(Tints.Stone, dice.Value()));
        // Wall fittings face -z, so the frame is turned a quarter to face out of the side wall at
        // x 6.4; the opposite wall takes the opposite turn.
        using (mesh.At(6.4f, 0, 0.2f, -90))
            mesh.Window(new(0, 2, 0), new(3.6f, 0.8f), Tints.Orange, columns: 4, rows: 1);
        using (mesh.At(-6.2f, 0, 0.2f, 90))
            mesh.Glazing(new(0, 0.25f, 0), new(4.6f, 3.6f), Tints.Iron);
        mesh.BackWindows(3.4f, -4.4f, 4.2f, 1, Tints.Orange);

        // Follows the left wall's fall of 2 over 7 but 0.25 lower: 4.85 at x -6.2, where the wall
        // is 5.1. It holds only left of the valley at 0.8, since the right side has another slope.
        static float Eave(float x) => 2.85f + (0.8f - x) * 2 / 7;
    }

    public override void Garden(MeshBuilder mesh, Dice dice)
    {
        mesh.Each(() => mesh.Palm(dice), (-8, 15.5f, 1.05f), (-5.4f, 24, 1), (6.6f, 20, 1.05f));
        mesh.Blot(dice, new(Feature.X - 0.5f, 0.02f, Feature.Y + 1), new(3.3f, 4.6f), Tints.Grass);
        mesh.Pool(Feature.X, Feature.Y, new(1.7f, 2), Tints.White);
        mesh.Each(() => mesh.Lounger(Tints.Orange), (-4.2f, 9.6f, 1), (-3.1f, 9.6f, 1));
        mesh.Each(() => mesh.Parasol(Tints.Teal), (-5.6f, 9.4f, 0.9f));
        mesh.Each(() => mesh.Agave(dice), (0.8f, 10.8f, 0.9f), (6, 9.8f, 1), (-4.1f, 1, 0.7f), (Verge.X - 0.5f, Verge.Y - 0.6f, 0.5f));
        mesh.Each(() => mesh.Cactus(dice), (Verge.X + 0.7f, Verge.Y + 0.3f, 0.3f));
        mesh.Each(() => mesh.Rock(dice, Tints.RedRock), (Verge.X + 0.3f, Verge.Y - 0.3f, 0.35f));
    }

    public override void EnlivenGarden(Node backdrop) => backdrop.SwimRing();
}
