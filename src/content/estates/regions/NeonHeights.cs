/*
 * Supplies a terrace in the air, with clouds below and towers beyond. Landscape builds the fixed
 * view and draws its tower rows through a local function; Enliven adds traffic on spinning nodes.
 * One constant ends the lawn and places the railing, so the two stay together.
 */
namespace Vantorra.Content.Estates.Regions;

/// <summary>2030: a garden terrace high above a city of lights.</summary>
internal sealed class NeonHeights : Region
{
    private const float TerraceEdgeZ = 24;

    public override Atmosphere Atmosphere => Skies.Neon.WithFog(60, 420) with { SunLight = new(0.68f, 0.6f, 0.72f) };

    public override Surface Turf => 0x35a596;

    public override Surface Kerb => 0x8f8fc4;

    public override void Landscape(MeshBuilder mesh, Dice dice)
    {
        Lawn(mesh, 0x2c8896, TerraceEdgeZ);
        mesh.Railing(new(-14, 0, TerraceEdgeZ), new(14, 0, TerraceEdgeZ), Tints.NeonBlue, 1.4f);
        // The constant height puts the clouds 11 below the terrace.
        mesh.Scatter(dice, 22, new(-34, 50), new(34, 130), () => mesh.Cloud(dice, 0xb878d0), 1.3f, (_, _) => -11);
        // Width grows with distance, so both rows fill the same angle: 34.5 to either side at z
        // 115, and 57 at z 190.
        foreach (var (z, height, count) in ((float, float, int)[])[(115, 40, 6), (190, 56, 9)])
            mesh.Row(new(-z * 0.3f, -28, z), new(z * 0.3f, -28, z), count, _ => Tower(height));
        mesh.Roundel(new(-24, 30, 150), 5.5f, Surface.Glowing(0xffffe8), 24);

        void Tower(float height)
        {
            // The 0.6 shrinks the tower too: a front one is 52 to 74 high before scaling and 31 to
            // 44 after, on a base at -28.
            using (mesh.At(0, 0, dice.Range(-12f, 12), dice.Range(15f, 35), 0.6f))
                mesh.Tower(dice, new(dice.Range(10f, 13), height * dice.Range(1.3f, 1.85f), 11), 0x3c3678, 0.22f,
                    dice.Pick(Tints.NeonPink, Tints.NeonBlue));
        }
    }

    public override void Enliven(Node backdrop)
    {
        foreach (int lane in (int[])[0, 1])
        {
            // Lane 0 is at height 13 with spin 12, lane 1 at 18 with spin -9, so they turn
            // opposite ways.
            Node circuit = backdrop.Child("AirLane", new Vector3(0, 13 + lane * 5, 66)).Spinning(new Vector3(0, 12 - lane * 21, 0));
            circuit.Model("Estates/AirTraffic", mesh => mesh.Ring(24, 6, _ => mesh.AirCar()), castsShadows: false);
        }
    }

    public override void Tree(MeshBuilder mesh, Dice dice) => mesh.Palm(dice, Surface.Glowing(dice.Pick<Surface>(0xf06cc8, 0x4fdcd8), 0.55f));

    public override void Shrub(MeshBuilder mesh, Dice dice) => mesh.Bush(dice, 0x7a5cd0, Tints.NeonBlue);

    public override void Cover(MeshBuilder mesh, Dice dice)
    {
        mesh.GrassTuft(dice, Turf.Lighter(0.1f));
        if (dice.Chance(0.25f))
            mesh.Ball(new(0, 0.4f, 0), 0.07f, dice.Pick(Tints.NeonPink, Tints.NeonBlue), 4);
    }
}
