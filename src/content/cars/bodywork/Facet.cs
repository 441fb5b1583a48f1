/*
 * Cuts convex polygons by planes and turns them into triangles. Inside and Outside both rest on
 * Clip, which keeps the part on a plane's positive side, so a region is a set of planes that face
 * inward. Operations return a facet and leave the old one as it was. Corner order must be kept
 * throughout, since Normal is worked out from it.
 */
using Vantorra.Content.Modelling;

namespace Vantorra.Content.Cars.Bodywork;

/// <summary>A flat convex patch of a car's skin, which can be cut along planes.</summary>
internal sealed record Facet(Corner[] Corners, Piece Piece)
{
    public Vector3 Normal
    {
        get
        {
            // Sums the cross products of the triangle fan, so that a sliver at one corner hardly
            // sways the result.
            Vector3 sum = Vector3.Zero, first = Corners[0].Position;
            for (int i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1].Position - first, Corners[i].Position - first);
            return sum.Normalized();
        }
    }

    /// <summary>
    /// Reads only the first corner, so a facet must not mix glass with another surface.
    /// </summary>
    public bool IsGlass => Corners[0].Surface.Slot == Trim.GlassSlot;

    /// <summary>The part in front of all the planes, if any.</summary>
    public Facet? Inside(Plane[] region)
    {
        Facet? rest = this;
        for (int i = 0; i < region.Length && rest is not null; i++)
            rest = rest.Clip(region[i]);
        return rest;
    }

    /// <summary>What is left when the region is taken away.</summary>
    public IEnumerable<Facet> Outside(Plane[] region)
    {
        // A facet that misses the region stays whole, where the loop would split it along planes
        // that reach past the region.
        if (Inside(region) is null)
        {
            yield return this;
            yield break;
        }
        Facet? rest = this;
        foreach (Plane plane in region)
        {
            // Yields the part behind each plane and goes on with the part in front. A strip from 0
            // to 10 less the region 4 to 6 gives 0 to 4, then 6 to 10; the last rest is the part
            // taken away.
            if (rest?.Clip(new Plane(-plane.Normal, -plane.D)) is { } offcut)
                yield return offcut;
            rest = rest?.Clip(plane);
        }
    }

    /// <summary>A coat of another surface, this far off the facet: along its own normals, unless a direction is given.</summary>
    public Facet Coated(Surface surface, float lift, Vector3? direction = null) =>
        this with { Corners = [.. Corners.Select(c => new Corner(c.Position + (direction ?? c.Normal) * lift, c.Normal, surface))] };

    /// <summary>
    /// Order and normals must turn together, or the facing and the shading would disagree.
    /// </summary>
    public Facet Reversed() => this with { Corners = [.. Enumerable.Reverse(Corners).Select(c => c with { Normal = -c.Normal })] };

    public void AddTo(MeshBuilder mesh)
    {
        for (int i = 2; i < Corners.Length; i++)
            mesh.Triangle(Corners[0], Corners[i - 1], Corners[i]);
    }

    private static Corner Between(Corner a, Corner b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Vector3.Lerp(a.Normal, b.Normal, t),
        a.Surface with { Color = Color.Lerp(a.Surface.Color, b.Surface.Color, t) });

    private Facet? Clip(Plane plane)
    {
        const float Slack = 0.001f;
        Span<float> heights = stackalloc float[Corners.Length];
        bool above = false, below = false;
        for (int i = 0; i < Corners.Length; i++)
        {
            heights[i] = Plane.DotCoordinate(plane, Corners[i].Position);
            (above, below) = (above || heights[i] > Slack, below || heights[i] < -Slack);
        }
        // Corners within the slack count for neither side, so a facet that only touches the plane
        // is not cut into slivers.
        if (!above || !below)
            return above ? this : null;

        var kept = new List<Corner>();
        for (int i = 0; i < Corners.Length; i++)
        {
            int next = (i + 1) % Corners.Length;
            if (heights[i] >= 0)
                kept.Add(Corners[i]);
            // Heights of 3 and -1 cross at 3 / 4 = 0.75 of the way. A corner exactly on the plane
            // gives a product of 0 and is not added twice.
            if (heights[i] * heights[next] < 0)
                kept.Add(Between(Corners[i], Corners[next], heights[i] / (heights[i] - heights[next])));
        }
        return this with { Corners = [.. kept] };
    }
}
