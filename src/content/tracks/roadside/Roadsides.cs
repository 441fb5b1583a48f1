namespace Vantorra.Content.Tracks.Roadside;

/// <summary>The scenery of each era.</summary>
public static class Roadsides
{
    private const float GroundReach = 200;

    /// <summary>The era counts from 0 (1950) to 4 (2030).</summary>
    public static EraScenery Of(int era) => new(Skies.OfEra(era), Tints.Dirt, Meadow, Clouds);

    private static void Meadow(Node parent, Stretch stretch)
    {
        parent.Model($"Roadside/{stretch.Key}/Meadow", mesh => mesh.Mirror(() => mesh.Land(
            new Vector2(stretch.HalfWidth, 0), new Vector2(GroundReach, Stretch.Length), 20, (_, z) => stretch.HeightAt(z), Terrain.Mottled(Tints.Grass, Tints.DarkGrass))),
            castsShadows: false);
        parent.Model($"Roadside/{stretch.Key}/Trees", mesh =>
        {
            var dice = new Dice(stretch.Variant);
            for (int side = -1; side <= 1; side += 2)
            {
                float fence = side * (stretch.HalfWidth + 0.6f);
                mesh.RailFence(new Vector3(fence, 0, 0), new Vector3(fence, stretch.Rise, Stretch.Length), Tints.White, 5);
                for (int i = 0; i < 6; i++)
                {
                    float z = dice.Range(0, Stretch.Length);
                    using (mesh.At(fence + side * dice.Range(3f, 24), stretch.HeightAt(z), z))
                        mesh.Pine(dice);
                }
            }
        });
    }

    private static void Clouds(Node parent, float distance) =>
        parent.DriftingClouds($"Roadside/{distance:0}/Clouds", new Vector3(0, 34, distance * 0.7f), new Vector3(220, 14, 30), 7, 1.6f);
}
