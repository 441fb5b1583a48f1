namespace Vantorra.Content.Pictures.Drawing;

/// <summary>Path data for common shapes. All wind clockwise, so joining them with + gives their union.</summary>
public static class Figures
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx:0.##} {y:0.##}A{rx} {ry} 0 0 1 {x + rx:0.##} {y:0.##}A{rx} {ry} 0 0 1 {x - rx:0.##} {y:0.##}Z";

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        if (radius == 0)
            return $"M{x} {y}h{width}v{height}h{-width}Z";
        float w = width - 2 * radius, h = height - 2 * radius;
        string Corner(int dx, int dy) => $"a{radius} {radius} 0 0 1 {dx * radius} {dy * radius}";
        return $"M{x + radius} {y}h{w}{Corner(1, 1)}v{h}{Corner(-1, 1)}h{-w}{Corner(-1, -1)}v{-h}{Corner(1, -1)}Z";
    }

    /// <summary><paramref name="waist"/> is the radius between the points, as a share of theirs.</summary>
    public static string Star(float x, float y, float radius, int points = 5, float waist = 0.52f) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Around(x, y, i % 2 == 0 ? radius : radius * waist, 180f * i / points)));

    public static string Regular(float x, float y, float radius, int sides) =>
        Polygon(Enumerable.Range(0, sides).Select(i => Around(x, y, radius, 360f * i / sides)));

    public static string Cog(float x, float y, float radius, int teeth = 8) =>
        Polygon(Enumerable.Range(0, 4 * teeth).Select(i => Around(x, y, i % 4 < 2 ? radius : radius * 0.74f, (i - 0.5f) * 90 / teeth)));

    /// <summary>A four-pointed glint.</summary>
    public static string Twinkle(float x, float y, float radius) =>
        $"M{x} {y - radius}Q{x} {y} {x + radius} {y}Q{x} {y} {x} {y + radius}Q{x} {y} {x - radius} {y}Q{x} {y} {x} {y - radius}Z";

    /// <summary>The same shape at each of several places.</summary>
    public static string Repeat(int count, Func<int, string> shape) => string.Concat(Enumerable.Range(0, count).Select(shape));

    public static string Polygon(params IEnumerable<Vector2> corners) => "M" + string.Join("L", corners.Select(p => $"{p.X:0.##} {p.Y:0.##}")) + "Z";

    /// <summary>A point of a circle, in degrees clockwise from its top.</summary>
    public static Vector2 Around(float x, float y, float radius, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(x + radius * sin, y - radius * cos);
    }
}
