/*
 * Supplies a shore with an island, a lighthouse and a low sun. Landscape ends the lawn early and
 * slopes the sand under the water, then builds sea, island and hills in a scope at sea level,
 * -0.7. Enliven floats the sailboat at that same height, written out again there.
 */
namespace Vantorra.Content.Estates.Regions;

/// <summary>1990: a lawn above the beach, and the sun going down behind the boats.</summary>
internal sealed class Seaside : Region
{
    public override Atmosphere Atmosphere => Skies.Coast.WithFog(120, 560);

    public override Surface Turf => 0x74c470;

    public override Surface Kerb => 0xf0d6cc;

    public override void Landscape(MeshBuilder mesh, Dice dice)
    {
        Lawn(mesh, 0x54b06c, depth: 15);
        // Noise varies along x alone, which makes the shoreline wander. Sand passes below -0.7 at
        // z 33 where the noise is 0, and at z 26 where it is 1.
        mesh.Land(new(-24, 15), new(24, 39), 2, (x, z) => -Scalar.InverseLerp(19, 39, z) * (1 + Terrain.Noise(x, 0, 7)), _ => Tints.Sand);
        using (mesh.At(0, -0.7f, 0))
        {
            // Begins at z 20, still hidden beneath the sand.
            mesh.Sea(new(-210, 20), new(210, 560), Surface.Glowing(Tints.Water(0x2fb4d4), 0.35f));
            using (mesh.At(-36, 0, 140))
            {
                mesh.Island(dice, new(11, 8), 3.5f);
                // Lifts the lighthouse by the island's own height of 3.5.
                using (mesh.At(4, 3.5f, 0))
                    Lighthouse(mesh);
            }
            mesh.Each(() => mesh.Hill(dice, 34, 15, Surface.Glowing(0x9a62b4, 0.6f)), (78, 260, 1.2f), (48, 290, 0.7f), (-92, 300, 1));
        }
        // Near enough to stay clear of the fog, and low enough for the sea to cut it.
        mesh.Roundel(new(20, 13, 200), 15, Surface.Glowing(0xfff0a0), 28);
    }

    public override void Enliven(Node backdrop)
    {
        backdrop.DriftingClouds("Estates/Seaside/Clouds", new Vector3(0, 36, 170), new Vector3(130, 22, 20), 5, 1.3f, 0xffc4c0);
        backdrop.Model("Estates/Sailboat", Vehicles.Sailboat, new Vector3(20, -0.7f, 72), castsShadows: false).Drifting(new Vector3(3, 0, 0), 50)
            .Rocking();
        backdrop.Birds(new Vector3(-1, 11.5f, 38), 7, 4, 1);
    }

    public override void Tree(MeshBuilder mesh, Dice dice) => mesh.Palm(dice);

    public override void Shrub(MeshBuilder mesh, Dice dice) => mesh.Bush(dice, 0x35a468, Tints.Pink);

    private static void Lighthouse(MeshBuilder mesh)
    {
        // Six rings make five bands, white at both ends, narrowing from radius 2 to 1.15 at height
        // 11. The parts below stack from there: 11, 11.3, 12.7.
        mesh.Lathe(Vector3.Zero, [.. Enumerable.Range(0, 6).Select(i => new Vector2(2 - i * 0.17f, i * 2.2f))],
            (band, _) => band % 2 == 0 ? Tints.White : Tints.Red, 8);
        mesh.Cylinder(new(0, 11, 0), 1.7f, 0.3f, Tints.Iron, 8);
        mesh.Cylinder(new(0, 11.3f, 0), 0.9f, 1.4f, Tints.Lamplight, 8);
        mesh.Cone(new(0, 12.7f, 0), 1.4f, 1.3f, Tints.Red);
    }
}
