using Vantorra.Content.Modelling;

namespace Vantorra.Content.Cars.Bodywork;

/// <summary>Stretches facets over a grid of points.</summary>
internal static class Skin
{
    private const float FlatEnough = 0.12f;

    /// <summary>
    /// The outside lies along Cross(next row, next column). <paramref name="paint"/> is given a cell's row and column and
    /// the position of one of its corners. Points on x = 0 are shaded as if the mirror image were there too.
    /// </summary>
    public static IEnumerable<Facet> Over(IReadOnlyList<Vector3[]> rows, Func<int, int, Vector3, Surface> paint, Piece piece, bool smooth)
    {
        (int Row, int Column)[][] cells =
        [
            .. from r in Enumerable.Range(0, rows.Count - 1)
               from c in Enumerable.Range(0, rows[0].Length - 1)
               select new[] { (r, c), (r + 1, c), (r + 1, c + 1), (r, c + 1) },
        ];
        var normals = new Dictionary<Vector3, Vector3>();
        foreach (var cell in cells)
        {
            Vector3[] points = Points(cell);
            Vector3 area = Area(points);
            foreach (Vector3 point in points.Distinct())
                normals[point] = normals.GetValueOrDefault(point) + area.Normalized() * MathF.Sqrt(area.Length());
        }

        foreach (var cell in cells)
        {
            Vector3[] points = Points(cell);
            Vector3 flat = Area(points).Normalized();
            Corner[] corners = [.. points.Distinct().Select(p => new Corner(p, smooth ? Smoothed(p) : flat, paint(cell[0].Row, cell[0].Column, p)))];
            if (corners.Length < 3 || flat == Vector3.Zero)
                continue;

            // Coats are cut from the facets, and would sink into one that is warped.
            if (corners.Length == 3 || MathF.Abs(Vector3.Dot(points[1] - points[0], flat)) < FlatEnough)
            {
                yield return new Facet(corners, piece);
                continue;
            }
            yield return new Facet(corners[..3], piece);
            yield return new Facet([corners[0], corners[2], corners[3]], piece);
        }

        Vector3[] Points((int Row, int Column)[] cell) => [.. cell.Select(at => rows[at.Row][at.Column])];

        Vector3 Smoothed(Vector3 point) => (point.X == 0 ? normals[point] with { X = 0 } : normals[point]).Normalized();
    }

    private static Vector3 Area(Vector3[] quad) => Vector3.Cross(quad[2] - quad[0], quad[3] - quad[1]);
}
