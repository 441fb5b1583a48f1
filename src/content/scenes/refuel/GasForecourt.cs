/*
 * Dresses the gas station set with everything that plays no part in the race itself; the pumps
 * come from PumpIsland. Build hands a named mesh callback to each Model call, then adds the crowd,
 * smoke, birds and clouds. Land, Island and Yard draw in the set's own coordinates, while Building
 * draws around its own origin and is placed at Kiosk. The three shared anchors tie the meshes to
 * what hangs on or floats above them, such as the bunting, the smoke and the star.
 */
using Vantorra.Content.Estates.Homes;
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Buildings;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Content.Scenery.People;
using Vantorra.Content.Scenery.Streets;

namespace Vantorra.Content.Scenes.Refuel;

/// <summary>The gas station's yard. The pump island runs along z through the origin, with a bay on either side; the road passes in front.</summary>
internal static class GasForecourt
{
    /// <summary>
    /// Build places the kiosk by its anchor, while Yard draws the garage and the sign at theirs.
    /// Bunting hung from Kiosk and Garage follows when they move, but its end at the sign is a
    /// plain position, so moving Sign means changing that too.
    /// </summary>
    private static readonly Vector3 Kiosk = new(-2.5f, 0, 13), Garage = new(9.5f, 0, 12.5f), Sign = new(-9, 0, 4);

    public static void Build(Node set)
    {
        set.Model("Refuel/Land", Land, castsShadows: false);
        set.Model("Refuel/Island", Island);
        set.Model("Refuel/Kiosk", Building, Kiosk);
        set.Model("Refuel/Yard", Yard);
        // The star is a model of its own because it spins, while its pole is baked into the Yard
        // mesh. It is extruded around its own origin, so it turns on the spot above the sign.
        set.Model("Refuel/Star", mesh => mesh.Extrude(Vector3.Zero, CupModels.Star(0.8f), 0.16f, Surface.Glowing(Tints.Yellow, 0.85f)), Sign + new Vector3(0, 9.4f, 0), castsShadows: false).Spinning(new Vector3(0, 80, 0));
        set.Crowd("Refuel/Onlookers", 7, new Vector2(5, 1.4f), new Vector3(3.4f, 0, 8.6f), yaw: 180, seed: 6);
        // The x offset of 2.6 is that of the brick chimney in Building, so the two must be moved
        // together.
        set.Smoke(Kiosk + new Vector3(2.6f, 5.6f, 2), 0.6f);
        set.Birds(new Vector3(0, 16, 30), 14, scale: 1.3f);
        set.DriftingClouds("Refuel/Clouds", new Vector3(0, 30, 140), new Vector3(120, 20, 30), 7);
    }

    private static void Land(MeshBuilder mesh)
    {
        // One Dice serves the paving, blots, flowers, hills and plants in turn, so a call put in
        // between can change the look of those after it.
        var dice = new Dice(21);
        // The flat layers are stacked by tiny steps in y so that they don't flicker through each
        // other: grass -0.06, concrete -0.04, sand -0.035, asphalt -0.03, painted lines -0.02 and
        // oil blots -0.015. A new layer needs a height of its own.
        mesh.Land(new(-180, -60), new(180, 320), 20, (_, _) => -0.06f, Terrain.Mottled(Tints.Grass, Tints.DarkGrass));
        mesh.Paving(dice, new(0, -0.04f, 4.5f), new(30, 20), 2, Tints.Concrete, Tints.Concrete.Darker(0.05f));
        mesh.Patch(new(0, -0.03f, -13), new(360, 9), Tints.Asphalt);
        // Row moves the origin to each place along the line, which is why the dash is drawn at
        // zero.
        mesh.Row(new(-60, -0.02f, -13), new(60, -0.02f, -13), 25, _ => mesh.Patch(Vector3.Zero, new(2.2f, 0.2f), Tints.Yellow));
        mesh.Block(new(0, -0.05f, -5.6f), new(30, 0.2f, 0.3f), Tints.White);
        mesh.Patch(new(0, -0.035f, -7.4f), new(360, 0.4f), Tints.Sand);
        // Both bays come from one pass, mirrored by the sign of x. The side lines are centred on
        // 2.05 and 4.75 and 0.14 wide, so their outer edges are at 1.98 and 4.82; the front line,
        // 2.84 wide around 3.4, ends exactly there.
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Patch(new(side * 2.05f, -0.02f, 0.5f), new(0.14f, 8), Tints.White);
            mesh.Patch(new(side * 4.75f, -0.02f, 0.5f), new(0.14f, 8), Tints.White);
            mesh.Patch(new(side * 3.4f, -0.02f, -3.5f), new(2.84f, 0.14f), Tints.White);
            mesh.Blot(dice, new(side * 3.1f, -0.015f, 2.4f), new(0.9f, 0.6f), Tints.Asphalt.Darker(0.2f));
            // The 2 keeps the colour index from going negative: with i 0 on side -1 it is 1, where
            // i + side alone would be -1. It also sets the two sides two colours apart.
            mesh.Row(new(side * 0.4f, 0, -6.4f), new(side * 13, 0, -6.6f), 12, i => mesh.Flowers(dice, Tints.Bright[(i + side + 2) % Tints.Bright.Count]));
        }
        mesh.Each(() => mesh.Hill(dice, 40, 14, 0x5faa48), (-60, 150, 1), (40, 190, 1.3f), (-10, 240, 1.4f));
        mesh.Each(() => mesh.Pine(dice), (-13, 18, 1.1f), (-15, 24, 1.3f), (-11, 30, 1), (14, 22, 1.2f), (17, 30, 1), (12, 38, 1.3f), (-20, 40, 1.4f));
        mesh.Each(() => mesh.RoundTree(dice), (-17, 10, 1), (18, 12, 1.1f), (24, 46, 1.3f));
        mesh.Each(() => mesh.Bush(dice), (-12, 8, 1), (13, 5, 0.9f), (-6, 9.5f, 0.8f), (7.5f, 8, 0.9f));
        mesh.PicketFence(new(-26, 0, -25.6f), new(26, 0, -25.6f));
        mesh.TelegraphLine(new(-60, 0, 20), new(60, 0, 20), 6);
    }

    /// <summary>The raised island that carries both pumps, with a price board between them.</summary>
    private static void Island(MeshBuilder mesh)
    {
        // Centred on y 0.1 and 0.22 high, the slab ends at 0.21. What stands on it starts at 0.22,
        // as the pumps do in PumpIsland, so a change of height has to reach them as well.
        mesh.BevelBox(new(0, 0.1f, 0.5f), new(2.6f, 0.22f, 7.4f), 0.06f, Tints.Concrete.Lighter(0.1f));
        // The stripes lie just above the slab and are 0.02 wider, so that they cover it from edge
        // to edge.
        mesh.Row(new(0, 0.225f, -2.9f), new(0, 0.225f, 3.9f), 8, i => mesh.Patch(Vector3.Zero, new(2.62f, 0.42f), i % 2 == 0 ? Tints.Yellow : Tints.Iron));
        mesh.Block(new(0, 0.22f, 2.6f), new(0.12f, 2.8f, 0.12f), Tints.White);
        mesh.Signboard(new(0, 3.4f, 2.6f), new(1.6f, 0.9f), "GAS", Tints.Red, Surface.Glowing(Tints.White, 0.7f));
        // The placement holds for the one statement under it and is undone on disposal, so the
        // cylinder that follows is back in island coordinates.
        using (mesh.At(-0.5f, 0.22f, 3.3f, 20, 0.6f))
            mesh.Barrel(Tints.Teal);
        mesh.Cylinder(new(0.6f, 0.22f, 3.2f), 0.14f, 0.36f, Tints.Yellow, 8);
        mesh.Block(new(0, 0.22f, 3.75f), new(0.7f, 0.8f, 0.4f), Tints.Red);
        // The red box's front face is at z 3.75 - 0.2 = 3.55, so the panel sits 0.01 before it.
        mesh.Panel(new(0, 0.7f, 3.54f), new(0.5f, 0.3f), Tints.White);
    }

    private static void Building(MeshBuilder mesh)
    {
        // Blocks rise from their base: the walls are 4.2 high and the roof starts at 4.2. The teal
        // skirt is 0.1 wider and deeper than the walls, which puts it 0.05 in front of them
        // instead of in the same plane.
        mesh.Block(Vector3.Zero, new(9, 4.2f, 5), Tints.White);
        mesh.Block(new(0, 4.2f, 0), new(9.4f, 0.5f, 5.4f), Tints.Red);
        mesh.Block(Vector3.Zero, new(9.1f, 0.7f, 5.1f), Tints.Teal);
        mesh.Glazing(new(-2, 0.7f, -2.52f), new(4, 2.4f), Tints.Red);
        mesh.Door(new(2.4f, 0, -2.52f), Tints.Teal);
        mesh.Signboard(new(0, 5.6f, -1), new(6.4f, 1.5f), "SERVICE", Tints.Teal, Surface.Glowing(Tints.White, 0.7f));
        mesh.Awning(new(-2, 3.4f, -2.5f), 4.6f, Tints.Red);
        mesh.Block(new(2.6f, 4.6f, 1.4f), new(0.6f, 1.6f, 0.6f), Tints.Brick);
    }

    private static void Yard(MeshBuilder mesh)
    {
        // Separate from the Dice in Land, so changes to the yard leave the landscape as it was.
        var dice = new Dice(9);
        using (mesh.At(Garage, new Vector3(0, -12, 0)))
        {
            mesh.Block(Vector3.Zero, new(7, 4.4f, 6), Tints.Cream);
            mesh.Block(new(0, 4.4f, 0), new(7.4f, 0.4f, 6.4f), Tints.Teal);
            mesh.GarageDoor(new(-1.6f, 0, -3.02f), new(3, 3), Tints.Red);
        }
        using (mesh.At(Sign))
            mesh.PoleSign("GAS", Tints.Yellow, Tints.Red);
        // The kiosk ends hang at the roof's height, just in front of the wall at z -2.5.
        mesh.Bunting(new(-8.8f, 6.2f, 4), Kiosk + new Vector3(-4.4f, 4.6f, -2.6f));
        // The offset from Garage is along the set's axes and doesn't take part in the garage's
        // turn of -12 degrees.
        mesh.Bunting(Kiosk + new Vector3(4.4f, 4.6f, -2.6f), Garage + new Vector3(-3.4f, 4.3f, -3));
        mesh.Each(() => mesh.TyreStack(3, Tints.White), (7.2f, 6.4f, 0.9f), (8.1f, 5.6f, 0.9f));
        mesh.Each(() => mesh.TyreStack(2, Tints.Red), (6.5f, 5.4f, 0.9f));
        mesh.Each(() => mesh.Barrel(Tints.Red), (-6.8f, 8.6f, 0.9f), (-7.6f, 9.3f, 0.9f), (-6.2f, 9.6f, 0.9f));
        mesh.Each(mesh.TrafficCone, (-5.6f, -3.9f, 0.8f), (5.9f, -4.4f, 0.8f), (5.2f, -4.9f, 0.8f));
        mesh.Each(mesh.Hydrant, (-6.6f, -6.6f, 1));
        mesh.Each(() => mesh.Bush(dice), (-2.6f, -6.7f, 0.45f), (2.9f, -6.6f, 0.4f), (-9, -6.8f, 0.9f), (9.2f, -6.9f, 1));
        mesh.Each(() => mesh.Crate(), (9.6f, 7.2f, 0.8f));
        using (mesh.At(-5.6f, 0, 8.6f, 160, 0.95f))
            mesh.Person(dice, Pose.Waving);
    }
}
