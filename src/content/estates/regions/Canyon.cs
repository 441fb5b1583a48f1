/*
 * Supplies the desert scenery and planting for an estate. Landscape lays the level lawn, then
 * dunes from its far edge, and stands the cacti and rocks on them through the same Height function
 * that shapes the ground. Tree, Shrub and Cover replace the greener plants with desert ones.
 */
namespace Vantorra.Content.Estates.Regions;

/// <summary>1970: dunes, cacti and red mesas, with a balloon overhead.</summary>
internal sealed class Canyon : Region
{
    public override Atmosphere Atmosphere => Skies.Desert.WithFog(60, 420);

    public override Surface Turf => 0xeec27f;

    public override Surface Kerb => 0xe3cdb0;

    public override void Landscape(MeshBuilder mesh, Dice dice)
    {
        Lawn(mesh, 0xe0a666);
        // Starts at z 30, the default depth of Lawn; move one and the other must follow, or a gap
        // or overlap appears.
        mesh.Land(new(-96, 30), new(96, 286), 8, Height, Terrain.Mottled(Turf, 0xdc9a5c));
        mesh.Scatter(dice, 16, new(-30, 30), new(30, 110), () => mesh.Cactus(dice), 1, Height);
        mesh.Scatter(dice, 30, new(-30, 26), new(30, 100), () => mesh.Rock(dice, Tints.RedRock), 1.6f, Height);
        mesh.Each(() => mesh.Mesa(dice, 22, 19), (-34, 125, 1), (44, 160, 1.25f), (-8, 240, 0.8f), (-70, 230, 1.3f));
        mesh.Each(() => mesh.Mesa(dice, 7, 22), (22, 140, 1), (-15, 165, 0.9f), (36, 230, 1.1f));
    }

    public override void Enliven(Node backdrop)
    {
        backdrop.DriftingClouds("Estates/Canyon/Clouds", new Vector3(0, 46, 200), new Vector3(150, 18, 30), 4, 1.4f, 0xfff4e0);
        backdrop.Model("Estates/Balloon", Vehicles.Balloon, new Vector3(2, 14.5f, 95), castsShadows: false).Drifting(new Vector3(4, 0.8f, 0), 40);
    }

    public override void Tree(MeshBuilder mesh, Dice dice) => mesh.Cactus(dice);

    public override void Shrub(MeshBuilder mesh, Dice dice) => mesh.Agave(dice);

    public override void Cover(MeshBuilder mesh, Dice dice)
    {
        using MeshBuilder.Scope size = mesh.At(0, 0, 0, 0, dice.Range(0.1f, 0.26f));
        // The size scope also closes on the early return below.
        if (dice.Chance(0.45f))
        {
            mesh.Rock(dice, Tints.RedRock.Lighter(0.15f));
            return;
        }
        // Scales multiply, so 5 turns the pebble's 0.1 to 0.26 into 0.5 to 1.3 for grass.
        using (mesh.At(0, 0, 0, 0, 5))
            mesh.GrassTuft(dice, 0xb0a850);
    }

    /// <summary>
    /// The ramp runs from z 34 to 90; at z 62 it is half, giving 1.5 times the noise.
    /// </summary>
    private static float Height(float x, float z) => Scalar.InverseLerp(34, 90, z) * 3 * Terrain.Noise(x, z, 20);
}
