using Vantorra.Content.Scenery.Landmarks;
using Vantorra.Content.Scenes.Main.Map;

namespace Vantorra.Content.Tracks;

/// <summary>The bank that a bank job starts from, on the right just past the grid, with the bags on its steps.</summary>
public static class BankFront
{
    private const float Scale = 1.5f, Z = 48;

    public static void Add(Node track, Course course)
    {
        var spot = new Vector3(course.HalfWidth + Course.VergeWidth + 4.3f * Scale, 0, Z);
        Node bank = track.Model("Start/Bank", SavingsBank.Model, spot, new Vector3(0, -90, 0));
        bank.SetScale(Scale);
        track.Model("Start/Bags", mesh =>
        {
            foreach ((float x, float z, float size) in (ReadOnlySpan<(float, float, float)>)[(0, 0, 0.45f), (0.4f, 1.6f, 0.38f), (-0.3f, -1.5f, 0.4f)])
            {
                using (mesh.At(new Vector3(x, 0, z), new Vector3(0, x * 40, 0), new Vector3(size)))
                    WheelIsland.MoneyBag(mesh);
            }
        }, spot - Vectors.Right * 4.6f * Scale + Vectors.Up * 0.02f);
    }
}
