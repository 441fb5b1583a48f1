/*
 * Models a plot with a caravan, a shed with a double door, and a garden with a campsite. Building
 * and Garden emit geometry into a mesh, and hand the larger pieces to Caravan and Campsite inside
 * mesh.At scopes, so both helpers work in local coordinates. Enliven and EnlivenGarden add the
 * smoke and the wind pump to nodes instead. The smoke's position repeats figures from Building and
 * Caravan, so these must change together.
 */
using Vantorra.Content.Estates.Regions;

namespace Vantorra.Content.Estates.Homes;

/// <summary>A two-tone caravan beside a plank shed.</summary>
internal sealed class Trailer() : Home("Trailer", new Countryside())
{
    public override Surface Paving => Tints.Dirt;

    public override Surface Edging => Tints.Dirt.Mixed(Tints.Grass, 0.5f);

    public override float Slab => 0;

    public override void Building(MeshBuilder mesh, Dice dice)
    {
        using (mesh.At(-2.4f, 0, -1.6f))
            Caravan(mesh);
        Surface planks = 0xb9824f;
        // Takes just X from GarageFoot and sets its own depth, while the doors below use the whole
        // point.
        using (mesh.At(GarageFoot.X, 0, -0.2f))
            mesh.Shell(new HouseStyle { Size = new(4.2f, 5.6f), Roof = Roof.Gabled, RoofHeight = 1.2f, Walls = planks, Tiles = 0x8fa3ad,
                Trim = Tints.DarkWood, Chimney = false, Boards = true });
        // A leaf 1.64 wide centred at 0.82 has its inner edge at x 0, so the mirrored pair meets
        // in the middle and fills 3.28 of the shed's 4.2.
        using (mesh.At(GarageFoot))
            mesh.Mirror(() => mesh.BracedDoor(new(0.82f, 0, 0), new(1.64f, 2.6f), Tints.Teal));
        mesh.StringLights(new(0.2f, 3.1f, -2.9f), new(1.9f, 2.8f, -3.2f), 0.3f);
    }

    /// <summary>
    /// Sits just over the stovepipe: the caravan's offset (-2.4, 0, -1.6) plus the cowl's tip
    /// (-1.6, 4.45, 0.2) gives (-4, 4.45, -1.4).
    /// </summary>
    public override void Enliven(Node building) => building.Smoke(new Vector3(-4, 4.5f, -1.4f), 0.8f);

    public override void Garden(MeshBuilder mesh, Dice dice)
    {
        mesh.Each(() => mesh.Pine(dice), (-8.2f, 21, 1.05f), (-5.5f, 25, 0.85f), (11, 22, 1));
        mesh.Each(() => mesh.RoundTree(dice), (-1.6f, 23, 0.9f));
        mesh.Each(() => mesh.Bush(dice), (-6.6f, 11, 0.9f), (-4.3f, 1.2f, 0.6f), (7, 12, 0.8f));
        mesh.RailFence(new(-12, 0, 19), new(12, 0, 20), Tints.Wood);
        mesh.Each(() => mesh.TyreStack(3), (5.9f, 9.9f, 0.9f));
        mesh.Each(() => mesh.Barrel(), (0.9f, 11.4f, 0.9f));
        // Feature is a point on the ground plan, so its Y becomes depth here.
        using (mesh.At(Feature.X, 0, Feature.Y))
            Campsite(mesh, dice);
        mesh.Each(mesh.Flamingo, (Verge.X + 0.4f, Verge.Y + 0.3f, 0.85f));
        mesh.Each(() => mesh.Rock(dice), (Verge.X - 0.7f, Verge.Y - 0.5f, 0.35f), (Verge.X + 0.9f, Verge.Y + 1.4f, 0.3f));
    }

    public override void EnlivenGarden(Node backdrop) => backdrop.TurningWindPump(new Vector3(9.2f, 0, 31), 20);

    private static void Caravan(MeshBuilder mesh)
    {
        Surface shell = Surface.Shiny(Tints.White, 0.4f), paint = Surface.Shiny(Tints.Teal, 0.4f);
        // Both outlines run clockwise, with x to the right and y up. They share the edge from
        // -3.55 to 3.55 at height 1.6, where the paint changes.
        Vector2[] lower = [new(-3.1f, 0.55f), new(-3.5f, 1), new(-3.55f, 1.6f), new(3.55f, 1.6f), new(3.5f, 1), new(3.1f, 0.55f)];
        Vector2[] upper = [new(-3.55f, 1.6f), new(-3.4f, 2.5f), new(-2.9f, 3.15f), new(-2, 3.45f), new(1.7f, 3.45f), new(2.7f, 3.1f),
            new(3.35f, 2.4f), new(3.55f, 1.6f)];
        mesh.Extrude(Vector3.Zero, lower, 2.8f, paint);
        mesh.Extrude(Vector3.Zero, upper, 2.8f, shell);
        // Covers that seam: 7.16 by 2.86 against a body of 7.1 by 2.8, so it stands out 0.03 on
        // each side.
        mesh.Box(new(0, 1.6f, 0), new(7.16f, 0.12f, 2.86f), Tints.Steel);
        mesh.Rod(new(-3.2f, 0.6f, 0), new(-4.3f, 0.6f, 0), 0.09f, Tints.Iron);
        mesh.Rod(new(-4.1f, 0, 0), new(-4.1f, 0.9f, 0), 0.07f, Tints.Iron);
        mesh.Block(new(2.6f, 0, -0.9f), new(0.5f, 0.55f, 0.5f), Tints.Brick);
        // One rod through the body makes the wheels on both sides: it is 3 long and the body 2.8
        // deep, so 0.1 shows at either end.
        mesh.Rod(new(-1.7f, 0.5f, -1.5f), new(-1.7f, 0.5f, 1.5f), 0.52f, Tints.Rubber, 10);
        mesh.Roundel(new(-1.7f, 0.5f, -1.52f), 0.28f, Tints.White);
        mesh.Window(new(-1.9f, 2.3f, -1.4f), new(1.5f, 0.75f), Tints.Steel, shutters: Tints.Red, rows: 1);
        // The half turn carries z -1.4 to the rear wall, so the window can be given as if it were
        // at the front.
        using (mesh.At(0, 0, 0, 180))
            mesh.Window(new(0, 2.3f, -1.4f), new(4, 0.75f), Tints.Steel, columns: 4, rows: 1);
        mesh.Window(new(2, 2.25f, -1.4f), new(1, 0.7f), Tints.Steel, rows: 1);
        using (mesh.At(0.3f, 0.6f, -1.42f, 0, 0.92f))
            mesh.Door(Vector3.Zero, Tints.Yellow, Tints.Steel);
        mesh.Block(new(0.3f, 0, -1.95f), new(1.3f, 0.35f, 0.9f), Tints.Wood);
        mesh.Awning(new(0.9f, 3.35f, -1.4f), 3.4f, Tints.Red, 1.2f);
        mesh.Cylinder(new(-1.6f, 3.4f, 0.2f), 0.13f, 0.85f, Tints.Iron, 6);
        mesh.Cone(new(-1.6f, 4.25f, 0.2f), 0.28f, 0.2f, Tints.Iron, 6);
        mesh.Rod(new(1.3f, 3.4f, 0.4f), new(1.3f, 5, 0.4f), 0.035f, Tints.Iron);
        // The crossbars shorten up the mast: 1.2, 0.9 and 0.6 for i of 0, 1 and 2.
        mesh.Row(new(1.3f, 4.45f, 0.4f), new(1.3f, 4.9f, 0.4f), 3, i => mesh.Box(Vector3.Zero, new(1.2f - i * 0.3f, 0.05f, 0.05f), Tints.Iron));
    }

    private static void Campsite(MeshBuilder mesh, Dice dice)
    {
        // Raised by 0.02 so that it does not coincide with the level lawn.
        mesh.Blot(dice, new(0, 0.02f, 0), new(2, 2.1f), Tints.Dirt);
        mesh.Ring(0.55f, 8, _ => mesh.Lump(dice, new(0, 0.08f, 0), new(0.2f, 0.16f, 0.17f), Tints.Stone, 5));
        // Flames of height 0.5, 0.66 and 0.82 for i of 0, 1 and 2, the middle one yellow.
        mesh.Ring(0.14f, 3,
            i => mesh.Cone(Vector3.Zero, 0.22f, 0.5f + i * 0.16f, Surface.Glowing(i == 1 ? Tints.Yellow : Tints.Orange) with { Sway = 0.4f }, 4));
        mesh.Rod(new(-1.6f, 0.22f, 0.1f), new(-0.8f, 0.22f, 1.4f), 0.24f, Tints.Bark, 7);
        using (mesh.At(1.2f, 0, 1.4f, 35))
            mesh.Lounger(Tints.Yellow);
    }
}
