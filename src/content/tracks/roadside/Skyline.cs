namespace Vantorra.Content.Tracks.Roadside;

/// <summary>
/// Flat cut-outs beyond the fog, each fading into it at the foot. Measures are in hundredths of their distance,
/// which makes one about 0.57 degrees: the camera sees 25 to either side, and 15 above the ground.
/// </summary>
public sealed class Skyline
{
    private const float Reach = 60;
    private static readonly Material Painted = new() { Glow = 1, IgnoresFog = true, DoubleSided = true };

    private readonly MeshBuilder mesh;
    private readonly Color haze;
    private readonly Dice dice = new(3);
    private float depth;

    private Skyline(MeshBuilder mesh, Color haze) => (this.mesh, this.haze) = (mesh, haze);

    /// <summary><paramref name="paint"/> adds the layers from the farthest to the nearest.</summary>
    public static void Add(Node parent, string name, float fogDistance, Atmosphere air, Action<Skyline> paint)
    {
        float distance = fogDistance * 1.5f;
        parent.Model($"Roadside/{name}/Skyline", mesh => paint(new Skyline(mesh, air.Fog.Color)), Vectors.Forward * distance, castsShadows: false, material: Painted)
            .SetScale(distance / 100);
    }

    /// <summary>A range whose outline is <paramref name="height"/> of x.</summary>
    public void Ridge(Color color, Func<float, float> height, float step = 1.5f)
    {
        NextLayer();
        for (float x = -Reach; x < Reach; x += step)
            Column(color, x, x + step, height(x), height(x + step));
    }

    /// <summary>Towers, tallest away from the middle so that the road has somewhere to go.</summary>
    public void Towers(Color color, float tallest, Color? windows = null)
    {
        NextLayer();
        for (float x = -Reach, width; x < Reach; x += width + 0.15f)
        {
            width = dice.Range(1.3f, 2.6f);
            float height = 2.5f + dice.Range(0.35f, 1) * tallest * Scalar.Lerp(0.5f, 1, MathF.Abs(x) / 8);
            Column(color, x, x + width, height, height - dice.Pick(0, 0, 0, 0.8f));
            if (dice.Chance(0.25f))
                mesh.Panel(new(x + width / 2, height, depth), new(0.12f, 2.4f), color);
            for (float y = 4; windows is { } lit && y < height - 1.2f; y += 0.7f)
                mesh.Panel(new(x + width * dice.Range(0.3f, 0.7f), y, depth - 0.2f), new(width * 0.35f, 0.18f), Color.Lerp(color, lit, dice.Value()));
        }
    }

    public void Sun(Color color, float x, float y, float radius)
    {
        NextLayer();
        mesh.Roundel(new(x, y, depth), radius, color, 40);
    }

    public void Clouds(Color color)
    {
        NextLayer();
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-21, 11.5f), (-10, 13), (1, 10.5f), (12, 12.5f), (21, 10)])
        {
            foreach (var (across, radius) in (ReadOnlySpan<(float, float)>)[(-1.9f, 0.9f), (-0.5f, 1.5f), (1.1f, 1.1f), (2.3f, 0.7f)])
                mesh.Face(color, [.. Enumerable.Range(0, 9).Select(i => new Vector3(x + across - radius * Scalar.CosDegrees(i * 22.5f), y + radius * Scalar.SinDegrees(i * 22.5f), depth))]);
        }
    }

    private void NextLayer() => depth -= 1;

    private void Column(Color color, float left, float right, float leftTop, float rightTop)
    {
        Corner a = At(left, 0), b = At(left, leftTop), c = At(right, rightTop), d = At(right, 0);
        mesh.Triangle(a, b, c);
        mesh.Triangle(a, c, d);

        Corner At(float x, float y) => new(new Vector3(x, y, depth), -Vectors.Forward, y == 0 ? haze : color);
    }
}
