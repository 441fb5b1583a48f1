/*
 * Supplies farmland scenery for an estate. Landscape joins a patchwork of fields to the lawn at z
 * 30, with mountains beyond. Height shapes the fields and also sets the trees and the windmill on
 * them.
 */
namespace Vantorra.Content.Estates.Regions;

/// <summary>1950: a quilt of fields that rolls up to blue mountains.</summary>
internal sealed class Countryside : Region
{
    public override Atmosphere Atmosphere => Skies.Farmland.WithFog(60, 700);

    public override Surface Turf => Tints.Grass;

    public override void Landscape(MeshBuilder mesh, Dice dice)
    {
        Surface[] crops = [Tints.Grass, Tints.Straw, Tints.DarkGrass, 0xa9cf52, Tints.Grass];
        Lawn(mesh, Tints.DarkGrass);
        // Fields are 18 by 24, and a row shifts the crops by 3. At x 0, z 60: column 4 plus 1 * 3
        // is 7, and 7 % 5 picks DarkGrass. The offsets 72 and 30 match the land's corner and keep
        // the index from going negative.
        mesh.Land(new(-72, 30), new(72, 198), 6, Height, point => crops[(int)((point.X + 72) / 18 + (int)((point.Z - 30) / 24) * 3) % crops.Length]);
        mesh.Scatter(dice, 46, new(-45, 45), new(45, 170), () => mesh.RoundTree(dice), 0.8f, Height);
        mesh.Scatter(dice, 24, new(-50, 90), new(50, 190), () => mesh.Pine(dice), 0.9f, Height);
        mesh.Each(() => mesh.Mountain(dice, 48, 34, 0x6d92dc), (-58, 250, 1.1f), (-8, 280, 0.95f), (42, 255, 1.25f), (88, 265, 1));
    }

    public override void Enliven(Node backdrop)
    {
        backdrop.TurningWindmill(new Vector3(11, Height(11, 100), 100), 15);
        backdrop.DriftingClouds("Estates/Countryside/Clouds", new Vector3(0, 42, 190), new Vector3(140, 22, 30), 5, 1.6f);
        backdrop.Birds(new Vector3(2, 13, 45), 8, scale: 1.1f);
    }

    public override void Tree(MeshBuilder mesh, Dice dice) => mesh.RoundTree(dice);

    private static float Height(float x, float z) => Scalar.InverseLerp(36, 150, z) * (2 + 11 * Terrain.Noise(x, z, 38));
}
