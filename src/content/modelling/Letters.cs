using SkiaSharp;
using Vantorra.Engine.Text;

namespace Vantorra.Content.Modelling;

/// <summary>Words as geometry, in the game's heading face.</summary>
public static class Letters
{
    private const int CurveSteps = 2;
    private const float Em = 100, Capital = Em * Typeface.CapHeight;

    /// <summary>
    /// One line of text round <paramref name="center"/>, read from -z, its capitals <paramref name="height"/> tall unless it must shrink to fit.
    /// A flat letter has about 30 triangles; one with depth, which stands out towards -z, has about 70.
    /// </summary>
    public static void Lettering(
        this MeshBuilder mesh, string text, Vector3 center, float height, Surface surface, float depth = 0, float maxWidth = float.MaxValue)
    {
        using SKPath path = Typeface.Display.Outline(text, Em);
        SKRect bounds = path.TightBounds;
        if (bounds.IsEmpty)
            return;
        float scale = MathF.Min(height / Capital, maxWidth / bounds.Width);
        List<(Vector2 From, Vector2 To)> edges = [.. Edges(path).Select(edge => (Place(edge.From), Place(edge.To)))];
        using MeshBuilder.Scope scope = mesh.At(center);
        Fill(mesh, edges, -depth, surface);
        foreach (var (from, to) in edges)
            mesh.Quad(new(from, -depth), new(from, 0), new(to, 0), new(to, -depth), surface.Darker(0.45f));

        Vector2 Place(SKPoint point) => new Vector2(point.X - bounds.MidX, -Capital / 2 - point.Y) * scale;
    }

    private static List<(SKPoint From, SKPoint To)> Edges(SKPath path)
    {
        var edges = new List<(SKPoint, SKPoint)>();
        var points = new SKPoint[4];
        using SKPath.Iterator walk = path.CreateIterator(forceClose: true);
        for (SKPathVerb verb; (verb = walk.Next(points)) != SKPathVerb.Done;)
        {
            if (verb == SKPathVerb.Line)
                edges.Add((points[0], points[1]));
            else if (verb == SKPathVerb.Quad)
                edges.AddRange(Enumerable.Range(0, CurveSteps).Select(i => (OnCurve((float)i / CurveSteps), OnCurve((i + 1f) / CurveSteps))));
        }
        return edges;

        SKPoint OnCurve(float t) => Mix(Mix(points[0], points[1], t), Mix(points[1], points[2], t), t);

        static SKPoint Mix(SKPoint a, SKPoint b, float t) => new(float.Lerp(a.X, b.X, t), float.Lerp(a.Y, b.Y, t));
    }

    // Cuts the outline into level trapezoids, which copes with holes. One grows upwards for as long as the same two edges bound it.
    private static void Fill(MeshBuilder mesh, List<(Vector2 From, Vector2 To)> edges, float z, Surface surface)
    {
        float[] levels = [.. edges.Select(edge => edge.From.Y).Distinct().Order()];
        var spans = new Dictionary<(int Left, int Right), (float Bottom, float Top)>();
        foreach (var (bottom, top) in levels.Zip(levels.Skip(1)))
        {
            float y = (bottom + top) / 2;
            int winding = 0, left = 0;
            foreach (int edge in Enumerable.Range(0, edges.Count)
                .Where(i => edges[i].From.Y <= bottom != edges[i].To.Y <= bottom).OrderBy(i => At(i, y).X))
            {
                if (winding == 0)
                    left = edge;
                winding += Math.Sign(edges[edge].To.Y - edges[edge].From.Y);
                if (winding == 0)
                    spans[(left, edge)] = (spans.TryGetValue((left, edge), out var below) ? below.Bottom : bottom, top);
            }
        }
        foreach (var ((left, right), (bottom, top)) in spans)
            mesh.Quad(At(left, bottom), At(left, top), At(right, top), At(right, bottom), surface);

        Vector3 At(int edge, float y) =>
            new(float.Lerp(edges[edge].From.X, edges[edge].To.X, Scalar.InverseLerp(edges[edge].From.Y, edges[edge].To.Y, y)), y, z);
    }
}
