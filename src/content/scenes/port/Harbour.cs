/*
 * Adds the scenery around the crane under one harbour node: sea, quay, town, lighthouse, dockers,
 * boats, birds and clouds. Add does the placing, and the other methods mostly draw one model each
 * about its own origin. Town is the exception, drawn in harbour coordinates over HillHeight, which
 * also sets the houses and trees on the ground. Random choices come from dice with fixed seeds, so
 * the order of the draws decides how things look.
 */
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Buildings;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Content.Scenery.People;
using static Vantorra.Content.Scenes.Port.PortLayout;

namespace Vantorra.Content.Scenes.Port;

/// <summary>All that surrounds the crane: the sea and its boats, the lighthouse, the quay and the town on the hill.</summary>
internal static class Harbour
{
    private const float TownZ = 84;

    public static void Add(Node harbour)
    {
        // The sea runs on to z = 20, under the quay that begins at z = 0, so its edge is out of
        // sight.
        harbour.Model("Port/Sea", mesh => mesh.Sea(new(-500, -220), new(200, 20), cell: 20), castsShadows: false);
        harbour.Model("Port/Apron", Quay.Apron, castsShadows: false);
        // Furnish models on level ground at y = 0 and needs the lift. Apron has QuayHeight in its
        // own measures and must not get it.
        harbour.Model("Port/Quay", Quay.Furnish, Vectors.Up * QuayHeight);
        harbour.Model("Port/Town", Town, castsShadows: false);
        harbour.Model("Port/Lighthouse", Lighthouse, new Vector3(-39, 0, -16));
        harbour.Crowd("Port/Dockers", 9, new Vector2(7, 3), new Vector3(-8.5f, QuayHeight, 27), -50).SetScale(1.3f);
        AddBoat(harbour, Tints.Red, new Vector3(-22, 0, -33), 30);
        AddBoat(harbour, Tints.Teal, new Vector3(15, 0, -14), -25);
        AddBoat(harbour, Tints.Orange, new Vector3(31, 0, -112), 40);
        harbour.Birds(new Vector3(24, 22, -100), 14, 3, 1.6f);
        harbour.DriftingClouds("Port/Clouds", new Vector3(-130, 105, 230), new Vector3(460, 70, 80), 9, 3.6f);
    }

    /// <summary>
    /// The ground is 2.8 at TownZ, just below the quay's top, and climbs smoothly to 24.8 plus up
    /// to 34 times the noise at z = 254. Halfway, at z = 169, half of that rise is added.
    /// </summary>
    private static float HillHeight(float x, float z) =>
        QuayHeight - 0.2f + Scalar.SmoothStep(Scalar.InverseLerp(TownZ, TownZ + 170, z)) * (22 + 34 * Terrain.Noise(x, z, 90));

    private static void Town(MeshBuilder mesh)
    {
        // Houses and both scatters draw from these dice in turn, so one more draw near the top
        // changes everything after it.
        var dice = new Dice(7);
        mesh.Land(new(-520, TownZ - 8), new(120, TownZ + 232), 20, HillHeight, Terrain.Mottled(Tints.Grass, Tints.DarkGrass, 40));
        for (int street = 0; street < 4; street++)
        {
            // Each street starts 7 further along than the one before, from -210 to -189, so the
            // houses do not line up. The step is drawn anew after every house.
            for (float x = -210 + street * 7; x < 10; x += dice.Range(17f, 24f))
            {
                float z = TownZ + 6 + street * 23 + dice.Range(-3f, 3f);
                // The height is taken 5 nearer the sea, where the slope is generally lower, and
                // 0.3 is taken off, so that the front of the house does not hang in the air.
                using (mesh.At(x, HillHeight(x, z - 5) - 0.3f, z, dice.Range(-20f, 5f), 1.6f))
                    FarHouse(mesh, HouseStyle.Any(dice));
            }
        }

        mesh.Scatter(dice, 26, new(-230, TownZ), new(20, TownZ + 95), () => mesh.RoundTree(dice), 1.7f, HillHeight);
        mesh.Scatter(dice, 44, new(-300, TownZ + 95), new(20, TownZ + 180), () => mesh.Pine(dice), 2.2f, HillHeight);
    }

    private static void FarHouse(MeshBuilder mesh, HouseStyle style)
    {
        mesh.Shell(style);
        mesh.OnWalls(style.Size, (_, width) =>
        {
            for (int storey = 0; storey < style.Storeys; storey++)
            {
                // The windows sit 0.55 of the way up their storey, two to a wall.
                float y = (storey + 0.55f) * HouseStyle.StoreyHeight;
                mesh.Row(new(-width / 4, y, -0.08f), new(width / 4, y, -0.08f), 2, _ => mesh.Panel(Vector3.Zero, new(1.1f, 1.3f), style.Glass));
            }
        });
    }

    private static void Lighthouse(MeshBuilder mesh)
    {
        const float Ground = 2.6f, Gallery = 19;
        var dice = new Dice(3);
        mesh.Island(dice, new(6.5f, 6), Ground, beach: 1.6f);
        mesh.Ring(8, 7, _ => mesh.Lump(dice, Vectors.Up * 0.5f, new Vector3(dice.Range(1.2f, 2.2f)), Tints.Stone));
        // Six rings, 3.28 apart, narrow from 3.2 to 1.95 and end exactly at Gallery. They make
        // five bands, with white at top and bottom.
        mesh.Lathe(Vectors.Up * Ground, [.. Enumerable.Range(0, 6).Select(i => new Vector2(3.2f - i * 0.25f, i * (Gallery - Ground) / 5))],
            (band, _) => band % 2 == 0 ? Tints.White : Tints.Red, 14, smooth: true);
        mesh.Cylinder(Vectors.Up * Gallery, 2.2f, 0.7f, Tints.Iron, 14, 3);
        mesh.Torus(Vectors.Up * (Gallery + 1.6f), 2.8f, 0.09f, Tints.Iron, 14, 4);
        // The lantern stands on the 0.7 of the gallery and is 2.6 tall, so the roof starts at
        // Gallery + 3.3. Change one height and those above it must move.
        mesh.Cylinder(Vectors.Up * (Gallery + 0.7f), 1.5f, 2.6f, Tints.Lamplight, 8);
        mesh.Cone(Vectors.Up * (Gallery + 3.3f), 2.2f, 2.2f, Tints.Red, 8);
        using (mesh.At(0, Ground, 0, -35))
            mesh.Door(new(0, 0, -3.2f), Tints.Teal);
    }

    /// <summary>
    /// The paint is part of the mesh name because it is built into the hull and one sail.
    /// </summary>
    private static void AddBoat(Node harbour, Surface paint, Vector3 position, float yaw) => harbour.Model($"Port/Boat{paint.Color}", mesh =>
    {
        // Seen from above, with the bow at +z. Ring scales this plan for a given height, so the
        // hull's three rings match point for point.
        Vector2[] plan = [new(0, 4), new(1.5f, 1.4f), new(1.3f, -3), new(-1.3f, -3), new(-1.5f, 1.4f)];
        Vector3[] Ring(float y, float size) => Array.ConvertAll(plan, point => new Vector3(point.X * size, y, point.Y * size));
        mesh.Loft([Ring(-0.4f, 0.7f), Ring(0.7f, 0.96f), Ring(1, 1)], (band, _) => band == 0 ? paint : Tints.White, capped: false);
        // The floor lies 0.1 below the rim and is scaled to 0.98, just inside the hull at that
        // height.
        mesh.Polygon(Ring(0.9f, 0.98f), Tints.Wood);
        mesh.Rod(new(0, 0.9f, 0.8f), new(0, 8.4f, 0.8f), 0.1f, Tints.DarkWood);
        mesh.Sheet(Tints.White, new(0, 1.8f, 0.6f), new(0, 8.2f, 0.6f), new(0.7f, 1.8f, -3));
        mesh.Sheet(paint, new(0, 1.4f, 3.8f), new(0, 7.2f, 0.9f), new(0.5f, 1.6f, 1));
    }, position, Vectors.Up * yaw).Rocking(5);
}
