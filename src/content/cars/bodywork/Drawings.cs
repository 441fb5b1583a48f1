/*
 * Turns outlines drawn in a view into planes that can cut the car's skin. Rounded makes an
 * outline, Prism raises a plane on each of its edges through Lift, and Facet then clips against
 * those planes. A prism has no limit in depth, so callers add a plane of their own where the cut
 * must stop.
 */
namespace Vantorra.Content.Cars.Bodywork;

/// <summary>Goes between a drawing and the car's space.</summary>
internal static class Drawings
{
    public static Vector3 Outward(this Drawing view) => view switch
    {
        Drawing.Front => Vectors.Forward,
        Drawing.Rear => -Vectors.Forward,
        Drawing.Side => Vectors.Right,
        _ => Vectors.Up,
    };

    public static Vector3 Lift(this Drawing view, Vector2 point) => view switch
    {
        Drawing.Side => new Vector3(0, point.Y, point.X),
        Drawing.Top => new Vector3(point.X, 0, point.Y),
        _ => new Vector3(point, 0),
    };

    /// <summary>The planes, facing inward, round everything that the view shows inside a convex outline.</summary>
    public static Plane[] Prism(this Drawing view, IReadOnlyList<Vector2> outline)
    {
        // For a convex outline the mean lies inside, so it can settle which way is inward whether
        // the points run clockwise or not.
        Vector2 middle = outline.Aggregate(Vector2.Add) / outline.Count;
        // Repeated points are dropped, as an edge without length has no direction to normalise.
        return [.. outline.Zip(outline.Skip(1).Append(outline[0])).Where(edge => Vector2.Distance(edge.First, edge.Second) > 0.01f).Select(edge =>
        {
            Vector2 along = edge.Second - edge.First, inward = Vector2.Normalize(new Vector2(-along.Y, along.X));
            inward *= MathF.Sign(Vector2.Dot(inward, middle - edge.First));
            // The value is 0 on the edge and grows inward: an edge at z = 10 about a middle at 0
            // gives 6 at z = 4.
            return new Plane(view.Lift(inward), -Vector2.Dot(inward, edge.First));
        })];
    }

    /// <summary>A rectangle about its centre, with rounded corners.</summary>
    public static Vector2[] Rounded(float u, float v, float width, float height, float round)
    {
        round = Math.Min(round, Math.Min(width, height) / 2);
        // Without rounding each corner is one point; a radius of 10 takes 3 steps, so 4 points, 30
        // degrees apart.
        int steps = round == 0 ? 0 : round < 6 ? 1 : round < 16 ? 3 : 4;
        return
        [
            .. from corner in Enumerable.Range(0, 4)
               from step in Enumerable.Range(0, steps + 1)
               let angle = 90f * corner + 90f * step / Math.Max(steps, 1)
               let centre = new Vector2((corner is 0 or 3 ? 1 : -1) * (width / 2 - round), (corner < 2 ? 1 : -1) * (height / 2 - round))
               select new Vector2(u, v) + centre + new Vector2(Scalar.CosDegrees(angle), Scalar.SinDegrees(angle)) * round,
        ];
    }
}
