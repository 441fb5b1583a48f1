using Vantorra.Content.Modelling;
using Station = (float Z, float Shoulder, float Half, float Crown);

namespace Vantorra.Content.Cars.Bodywork;

/// <summary>
/// A body lofted along stations from nose to tail, in centimetres. Each gives the height of the shoulder, half the width,
/// and how far the middle stands above the shoulder: below zero, the bonnet lies in a valley between the wings.
/// </summary>
public sealed class Shell(params Station[] stations)
{
    private const float LongestPanel = 42;
    private static readonly float[] RoundingSteps = [0.1f, 0.42f, 1];

    public float Floor { get; init; } = 25;

    /// <summary>The radius of the shoulder.</summary>
    public float Round { get; init; } = 18;

    /// <summary>The radius of the front corners, seen from above.</summary>
    public float NoseRound { get; init; } = 26;

    public float TailRound { get; init; } = 24;

    /// <summary>How far the top of the nose juts out beyond its middle.</summary>
    public float Rake { get; init; }

    /// <summary>Off the centre line, the shell is one of a pair.</summary>
    public float X { get; init; }

    public bool Faceted { get; init; }

    public Surface Surface { get; init; } = Trim.Paint;

    public float Nose => stations[0].Z;

    public float Tail => stations[^1].Z;

    public float Widest => X + stations.Max(station => station.Half);

    public float HalfAt(float z) => Section(z).Max(point => point.X);

    /// <summary>The height of the upper surface.</summary>
    public float HeightAt(float x, float z) => new Curve([.. Enumerable.Reverse(Section(z)[2..]).Select(p => (p.X, p.Y))]).Evaluate(x);

    /// <summary>The facets on the right of the car.</summary>
    internal IEnumerable<Facet> Facets(bool coarse)
    {
        List<Vector3[]> rows = [.. Cuts(coarse).Select(z => Section(z).Where((_, i) => !coarse || i % 2 == 0).Select(p => Raked(p, z)).ToArray())];
        rows = [Cap(rows[0], 1), .. rows, Cap(rows[^1], -1)];
        Facet[] half = [.. Skin.Over(rows, (_, _, point) => point.Y < Floor + 8 ? Surface.Darker(0.3f) : Surface, Piece.Hull, !Faceted)];
        return X == 0 ? half : [.. half.Select(facet => Beside(facet, 1)), .. half.Select(facet => Beside(facet.Reversed(), -1))];
    }

    private Facet Beside(Facet facet, int side) => facet with
    {
        Corners = [.. facet.Corners.Select(c => c with
        {
            Position = c.Position with { X = X + side * c.Position.X },
            Normal = side > 0 ? c.Normal : c.Normal * new Vector3(1, -1, -1),
        })],
    };

    private Vector3[] Cap(Vector3[] edge, int direction) =>
        [.. edge.Select(p => p.Y >= edge[^1].Y ? edge[^1] : new Vector3(0, p.Y, p.Z + direction * Math.Min(3, (edge[^1].Y - p.Y) / 6)))];

    private Vector3 Raked(Vector2 point, float z) =>
        new(point, z + Rake * Scalar.InverseLerp(Nose - 70, Nose, z) * (Scalar.InverseLerp(Floor, stations[0].Shoulder, point.Y) * 2 - 1));

    private IEnumerable<float> Cuts(bool coarse)
    {
        float[] steps = coarse || Faceted ? [1] : RoundingSteps;
        float[] keys =
        [
            .. stations.Select(s => s.Z).Concat(steps.SelectMany(step => new[] { Nose - step * NoseRound, Tail + step * TailRound }))
                .Distinct().OrderDescending(),
        ];
        return keys.Zip(keys.Skip(1)).SelectMany(span =>
        {
            int panels = coarse || Faceted ? 1 : (int)MathF.Ceiling((span.First - span.Second) / LongestPanel);
            return Enumerable.Range(0, panels).Select(i => float.Lerp(span.First, span.Second, (float)i / panels));
        }).Append(Tail);
    }

    // From the sill, up the flank and over the shoulder to the centre line.
    private Vector2[] Section(float z)
    {
        float nose = Rounding(Nose - z, NoseRound), tail = Rounding(z - Tail, TailRound), end = Math.Max(nose, tail);
        float half = Along(z, s => s.Half), shoulder = Along(z, s => s.Shoulder), crown = Along(z, s => s.Crown) * (1 - end / 2);
        half -= Math.Min(half * 0.6f, 0.7f * (nose * NoseRound + tail * TailRound));
        shoulder -= end * Math.Min(Round * 0.55f, (shoulder - Floor) / 4);
        float floor = Floor + end * Math.Min(7, (shoulder - Floor) / 5), height = shoulder - floor;
        float round = Math.Min(Round, Math.Min(height * 0.5f, half * 0.7f)), deck = half - round * 1.2f;
        return
        [
            new(half * 0.93f, floor), new(half * 0.98f, floor + height * 0.2f), new(half, floor + Math.Min(height * 0.55f, height - round * 1.1f)),
            new(half - round * 0.14f, shoulder - round * 0.8f), new(half - round * 0.5f, shoulder - round * 0.25f), new(deck, shoulder),
            new(deck * 0.72f, shoulder + crown * (crown < 0 ? 0.4f : 0.5f)), new(deck * 0.42f, shoulder + crown * 0.92f), new(0, shoulder + crown),
        ];
    }

    private static float Rounding(float distance, float radius)
    {
        float t = 1 - Scalar.InverseLerp(0, radius, distance);
        return 1 - MathF.Sqrt(1 - t * t);
    }

    // A cubic that never overshoots the stations, so that a level stretch stays level.
    private float Along(float z, Func<Station, float> value)
    {
        int i = Math.Clamp(Array.FindLastIndex(stations, s => s.Z >= z), 0, stations.Length - 2);
        float t = Scalar.InverseLerp(stations[i].Z, stations[i + 1].Z, z), line = float.Lerp(value(stations[i]), value(stations[i + 1]), t);
        float bend = (Tangent(i) - Slope(i)) * (1 - t) - (Tangent(i + 1) - Slope(i)) * t;
        return Faceted ? line : line + bend * t * (1 - t) * (stations[i + 1].Z - stations[i].Z);

        float Slope(int k) => (value(stations[k + 1]) - value(stations[k])) / (stations[k + 1].Z - stations[k].Z);

        float Tangent(int k) => k == 0 ? Slope(0) * 1.3f
            : k == stations.Length - 1 ? Slope(k - 1) * 1.3f
            : Slope(k - 1) * Slope(k) <= 0 ? 0 : 2 / (1 / Slope(k - 1) + 1 / Slope(k));
    }
}
