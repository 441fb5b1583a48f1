/*
 * Supplies a flat park with a skyline behind it. Landscape lays lawn, park, trees and two rows of
 * towers, and a local function varies the towers with the dice. Enliven flies an airship between
 * the trees and the front row.
 */
namespace Vantorra.Content.Estates.Regions;

/// <summary>2010: the edge of a park, under the city's towers.</summary>
internal sealed class Uptown : Region
{
    public override Atmosphere Atmosphere => Skies.City.WithFog(50, 400);

    public override Surface Turf => 0x6fbf58;

    public override void Landscape(MeshBuilder mesh, Dice dice)
    {
        Lawn(mesh, Tints.DarkGrass);
        mesh.Land(new(-120, 30), new(120, 400), 24, (_, _) => 0, Terrain.Mottled(Turf, Tints.DarkGrass));
        mesh.Scatter(dice, 34, new(-26, 36), new(26, 80), () => mesh.RoundTree(dice), 0.85f);
        // The rear row has the greater base height so that it shows above the front: about 21 to
        // 44 after scaling, against 10 to 21.
        foreach (var (z, height, count) in ((float, float, int)[])[(135, 15, 8), (200, 32, 9)])
            mesh.Row(new(-z * 0.31f, 0, z), new(z * 0.31f, 0, z), count, _ => Tower(height));

        void Tower(float height)
        {
            using (mesh.At(0, 0, dice.Range(-12f, 12), dice.Range(15f, 35), 0.6f))
                mesh.Tower(dice, new(dice.Range(11f, 15), height * dice.Range(1.1f, 2.3f), 12), lit: 0.04f);
        }
    }

    public override void Enliven(Node backdrop)
    {
        backdrop.DriftingClouds("Estates/Uptown/Clouds", new Vector3(0, 54, 230), new Vector3(170, 18, 10), 5, 1.8f);
        backdrop.Model("Estates/Airship", Vehicles.Airship, new Vector3(6, 19, 95), castsShadows: false).Drifting(new Vector3(12, 0.6f, 0), 70);
    }

    /// <summary>
    /// Null leaves the colour to RoundTree; the cast gives the conditional a nullable Surface type.
    /// </summary>
    public override void Tree(MeshBuilder mesh, Dice dice) => mesh.RoundTree(dice, dice.Chance(0.4f) ? 0xf7a8c4 : (Surface?)null);
}
