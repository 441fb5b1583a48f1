/*
 * Models a converted brick works beside a garage with a roof terrace. Building places the frame
 * for Works, which dresses the four walls through one callback, then builds the garage and
 * furnishes its deck in a second frame. Enliven hangs the flickering sign on the band between the
 * storeys. Garden turns the Feature spot into a paved seat, so nothing moves there.
 */
using Vantorra.Content.Estates.Regions;

namespace Vantorra.Content.Estates.Homes;

/// <summary>An old brick works, made over, with a garden on the garage.</summary>
internal sealed class Loft() : Home("City Loft", new Uptown())
{
    public override Surface Paving => 0xb9b6c0;

    public override Surface Edging => Tints.Brick;

    public override float Slab => 0.6f;

    public override void Building(MeshBuilder mesh, Dice dice)
    {
        // The works is centred on x -2.4, the default DoorX, so its middle front bay meets the
        // garden path. Moving it means overriding DoorX too.
        using (mesh.At(-2.4f, 0, 0.4f))
            Works(mesh, dice);
        mesh.Block(new(GarageFoot.X, -0.4f, 0), new(4.9f, 3.6f, 6), 0x4a5470);
        mesh.Block(new(GarageFoot.X, 3.1f, 0), new(5.1f, 0.18f, 6.2f), Tints.Wood);
        mesh.GarageDoor(GarageFoot, new(3.7f, 2.4f), Tints.Yellow, Tints.Iron);
        mesh.Railing(new(1.8f, 3.25f, -2.9f), new(6.5f, 3.25f, -2.9f), Tints.Iron, height: 0.75f);
        mesh.Railing(new(6.5f, 3.25f, -2.9f), new(6.5f, 3.25f, 2.9f), Tints.Iron, height: 0.75f);
        mesh.Rod(new(6.4f, 3.2f, -2.8f), new(6.4f, 5.3f, -2.8f), 0.06f, Tints.Iron);
        // Strung from beside the works' wall, which ends at x 1.65, to the tip of the pole drawn
        // just before.
        mesh.StringLights(new(1.7f, 5.6f, -2.4f), new(6.4f, 5.3f, -2.8f));
        // The deck's top is 3.1 + 0.18 = 3.28, so the plants and parasol can be placed as if on
        // the ground.
        using (mesh.At(0, 3.28f, 0))
        {
            mesh.Each(() => mesh.Topiary(dice, Tints.White), (2.5f, -2.1f, 0.8f), (5.8f, -2.1f, 0.8f));
            mesh.Each(() => mesh.Parasol(Tints.Red), (4.2f, 0.4f, 0.8f));
        }
    }

    /// <summary>
    /// The band's face is at 0.4 - 3.05 = -2.65 and its middle at y 3.15, so the sign hangs 0.1
    /// ahead of it at mid-height.
    /// </summary>
    public override void Enliven(Node building) =>
        building.Model("Estates/LoftSign", mesh => mesh.NeonSign(Vector3.Zero, new(3.2f, 0.6f), "MOTOR WORKS", Tints.Yellow),
            new Vector3(DoorX, 3.15f, -2.75f)).Flickering();

    public override void Garden(MeshBuilder mesh, Dice dice)
    {
        mesh.Each(() => mesh.RoundTree(dice, 0xf7a8c4), (-8, 14, 0.95f));
        mesh.Each(() => mesh.Poplar(dice), (8.6f, 18, 0.9f), (-9.6f, 21, 1));
        mesh.Hedge(new(-6.4f, 0, 12.2f), new(-3.9f, 0, 11.7f), 0.7f);
        mesh.Hedge(new(-1.4f, 0, 11.4f), new(0.9f, 0, 10.9f), 0.7f);
        mesh.Paving(dice, new(Feature.X - 0.4f, 0.03f, Feature.Y + 0.6f), new(3.6f, 3.6f), 0.6f, Tints.Brick.Lighter(0.25f));
        using (mesh.At(Feature.X, 0, Feature.Y + 1.6f, -12))
            mesh.Bench();
        mesh.Each(() => mesh.StreetLamp(), (-4.9f, 6.6f, 0.85f));
        mesh.Bed(dice, Feature.X, Feature.Y - 2.3f, 0.8f, Tints.Red);
        mesh.Each(() => mesh.Topiary(dice, Tints.Iron), (6, 10.2f, 1));
        mesh.Each(mesh.Hydrant, (Verge.X + 0.3f, Verge.Y - 0.5f, 0.9f));
        mesh.Each(() => mesh.Bush(dice, blossom: Tints.White), (Verge.X + 1, Verge.Y + 0.9f, 0.5f));
    }

    private static void Works(MeshBuilder mesh, Dice dice)
    {
        mesh.Block(new(0, -0.4f, 0), new(8.1f, 6.6f, 6), Tints.Brick);
        mesh.Block(new(0, 6, 0), new(8.5f, 0.35f, 6.4f), Tints.Cream);
        mesh.Patch(new(0, 6.37f, 0), new(7.9f, 5.8f), Tints.Asphalt);
        mesh.Block(new(0, 3.05f, 0), new(8.2f, 0.2f, 6.1f), Tints.Cream);
        // The callback draws in the wall's own frame, with x from its middle and -z outward. Side
        // 0 is the front, and width is 8.1 or 6 depending on the side.
        mesh.OnWalls(new(8.1f, 6), (side, width) =>
        {
            // Fifty odd-coloured bricks per wall, snapped to courses 0.2 apart. The limit of 0.46
            // keeps them off the corners: on the long wall 3.73 + 0.21 = 3.94, within the half
            // width of 4.05.
            for (int i = 0; i < 50; i++)
                mesh.Panel(new(dice.Range(-0.46f, 0.46f) * width, 0.3f + dice.Range(0, 28) * 0.2f, -0.015f), new(0.42f, 0.16f),
                    Tints.Brick.Varied(dice, 0.22f));
            // Even sides get three bays and odd ones two, so bay 2, the lit one, occurs only on
            // the front and back.
            mesh.Row(new(-width * 0.31f, 0, 0), new(width * 0.31f, 0, 0), 3 - side % 2, bay =>
            {
                // The disc's centre is close to the window's top at 5.03, so its upper half shows
                // as an arch over the frame.
                mesh.Roundel(new(0, 5, -0.03f), 0.84f, Tints.Cream);
                mesh.Window(new(0, 4.35f, 0), new(1.45f, 1.35f), Tints.Iron, bay == 2 ? Tints.Lamplight : Tints.Glass, columns: 3, rows: 3);
                if (side == 0 && bay == 1)
                    mesh.Door(Vector3.Zero, Tints.Teal, Tints.Cream);
                else
                    mesh.Window(new(0, 1.6f, 0), new(1.45f, 1.7f), Tints.Iron, columns: 3, rows: 3);
            });
        });
        // The tower starts 1.47 below the roof skin, which hides its lowest part inside the
        // building.
        using (mesh.At(-2.2f, 4.9f, 1, 0, 0.32f))
            mesh.WaterTower(Tints.Wood);
        mesh.Block(new(2, 6.3f, 0.6f), new(1.6f, 0.8f, 1.4f), Tints.Steel);
    }
}
