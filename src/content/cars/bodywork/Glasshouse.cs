/*
 * Builds the right half of a cabin as a grid of points and hands it to Skin.Over, which makes the
 * facets. Plan draws the outline at the foot and at the eaves, Ring blends the two at a given
 * level, and Roof shrinks the eaves ring towards the centre. Facets stacks these rings, and Paint
 * picks a surface from a cell's place in the grid, so the column counts in Plan, side and Paint
 * must agree. An open car gets only its windscreen.
 */
using Vantorra.Content.Modelling;

namespace Vantorra.Content.Cars.Bodywork;

/// <summary>Lofts a <see cref="Cabin"/> upward from the body, in rings that run from the middle of the windscreen round to the back.</summary>
internal sealed class Glasshouse(Cabin cabin, Shell body, bool coarse)
{
    private const int ScreenColumns = 3;
    private const float PostShare = 0.022f;

    private readonly float[] levels = coarse ? [0, 0.55f, 1] : [0, 0.08f, 0.4f, 0.7f, 0.94f, 1];
    /// <summary>
    /// Shares of the way along the side. One post at 0.38 with a Quarter of 0.26 gives 0.035,
    /// 0.358, 0.402, 0.74 and 1. Posts must ascend and stay below 1 - Quarter, or cells fold over.
    /// </summary>
    private readonly float[] side = [0.035f, .. cabin.Posts.SelectMany(post => new[] { post - PostShare, post + PostShare }), 1 - cabin.Quarter, 1];

    /// <summary>The outline on the body, from the front of the centre line to its back.</summary>
    public Vector3[] Foot => Ring(0);

    /// <summary>The foot of the windscreen pillar.</summary>
    public Vector3 Cowl => Foot[ScreenColumns + 1];

    /// <summary>The edge of an open car's windscreen, from the middle of its top to the foot of its pillar.</summary>
    public Vector3[] ScreenEdge => [.. Ring(1)[..(ScreenColumns + 1)], Foot[ScreenColumns]];

    public IEnumerable<Facet> Facets()
    {
        List<Vector3[]> rows = [.. levels.Select(Ring)];
        if (cabin.Open)
            return Skin.Over([.. Enumerable.Reverse(rows).Select(row => row[..(ScreenColumns + 1)])], (_, _, _) => Trim.Glass.Lighter(0.5f),
                Piece.Cabin, smooth: true);

        Vector3[] eaves = rows[^1];
        rows.AddRange(coarse ? [Roof(eaves, 0.7f, 0.8f), Roof(eaves, 0, 1)] : [Roof(eaves, 0.86f, 0.5f), Roof(eaves, 0.55f, 0.87f), Roof(eaves, 0, 1)]);
        // Skin takes the outside from next row cross next column, so with columns running
        // backwards the rows must run downwards.
        rows.Reverse();
        return Skin.Over(rows, (row, column, point) => Paint(rows.Count - 2 - row, column, point), Piece.Cabin, !body.Faceted);
    }

    private Surface Paint(int level, int column, Vector3 point)
    {
        int alongSide = column - ScreenColumns - 1, lastOfSide = side.Length - 1;
        bool isPillar = alongSide == -1 || alongSide == lastOfSide || alongSide == lastOfSide - 1;
        // Each post adds two shares after the first, so its cell starts at an odd index.
        bool isPost = alongSide is > 0 && alongSide < lastOfSide && alongSide % 2 == 1;
        // Pillars come before the frame and so run through its thin rows unbroken. Coarse rings
        // have no such rows.
        Surface surface = level >= levels.Length - 1 ? cabin.Roof
            : isPillar ? cabin.Pillars ?? cabin.Roof
            : !coarse && (level == 0 || level == levels.Length - 2) ? cabin.Frame
            : isPost ? cabin.Pillars ?? cabin.Frame
            : alongSide > lastOfSide ? cabin.RearScreen : Trim.Glass;

        // Glass mirrors more of the sky towards its top.
        float sky = Scalar.InverseLerp(cabin.Height - 50, cabin.Height + 15, point.Y);
        return surface == Trim.Glass ? surface with { Color = Color.Lerp(Color.Hex(0x1c3358), Color.Hex(0x5b9bd0), sky) } : surface;
    }

    private Vector3[] Roof(Vector3[] eaves, float spread, float rise)
    {
        float middle = (cabin.RoofFront + cabin.RoofRear) / 2;
        // Spread 0 gathers the ring into one point, and its cells become triangles.
        return [.. eaves.Select(p => new Vector3(p.X * spread, 0, float.Lerp(middle, p.Z, spread)))
            .Select(p => p with { Y = EavesAt(p.Z) + cabin.Dome * rise })];
    }

    private float EavesAt(float z) => cabin.Height - cabin.Slope * MathF.Pow(Scalar.InverseLerp(cabin.RoofFront, cabin.RoofRear, z), 2);

    private Vector3[] Ring(float level)
    {
        Vector2[] foot = Plan(cabin.Front, cabin.Rear, cabin.Half, cabin.Bow);
        Vector2[] top = Plan(cabin.RoofFront, cabin.RoofRear, cabin.Half - cabin.Lean, cabin.Bow * 0.7f);
        // With a Bulge of 0.9, level 0.5 leans in by only 0.275, which rounds the side.
        float inward = float.Lerp(level, level * level, cabin.Bulge);
        return [.. foot.Zip(top, (low, high) =>
        {
            Vector2 plan = Vector2.Lerp(low, high, inward);
            // The foot sinks 1 cm into the body, so no gap shows.
            return new Vector3(plan.X, float.Lerp(body.HeightAt(low.X, low.Y) - 1, EavesAt(high.Y), level), plan.Y);
        })];
    }

    private Vector2[] Plan(float front, float rear, float half, float bow)
    {
        float back = half * cabin.Taper, from = front - bow, to = rear + bow * 0.8f;
        return
        [
            new(0, front), new(half * 0.42f, front - bow * 0.12f), new(half * 0.74f, front - bow * 0.45f), new(half * 0.94f, front - bow * 0.92f),
            .. side.Select(share => new Vector2(float.Lerp(half, back, share * share), float.Lerp(from, to, share))),
            new(back * 0.82f, rear + bow * 0.35f), new(back * 0.45f, rear + bow * 0.1f), new(0, rear),
        ];
    }
}
