using Vantorra.Content.Modelling;

namespace Vantorra.Content.Cars.Bodywork;

/// <summary>Details that lie flat on the skin. Places are centres in the view's drawing, and sizes are whole widths and heights.</summary>
public static class Markings
{
    /// <summary>Any convex shape.</summary>
    public static void Mark(this Coachwork car, Drawing view, Surface surface, params (float U, float V)[] outline) =>
        car.Coat(view, surface, [.. outline.Select(p => new Vector2(p.U, p.V))]);

    public static void Panel(
        this Coachwork car, Drawing view, Surface surface, float u, float v, float width, float height, float round = 0, Surface? rim = null)
    {
        if (rim is { } border)
            car.Coat(view, border, Drawings.Rounded(u, v, width + 7, height + 7, round == 0 ? 0 : round + 3.5f));
        car.Coat(view, surface, Drawings.Rounded(u, v, width, height, round));
    }

    /// <summary>A stroke through the points.</summary>
    public static void Line(this Coachwork car, Drawing view, Surface surface, float width, params (float U, float V)[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1), (a, b) => (new Vector2(a.U, a.V), new Vector2(b.U, b.V))))
        {
            Vector2 along = Vector2.Normalize(to - from), across = new Vector2(-along.Y, along.X) * width / 2;
            car.Coat(view, surface, [from - across, from + across, to + across, to - across]);
        }
    }

    /// <summary>Bars stacked over the height of an area, each filling a share of its row. They cover glass too, as louvres do.</summary>
    public static void Rows(this Coachwork car, Drawing view, Surface surface, float u, float v, float width, float height, int count, float fill = 0.4f)
    {
        for (int i = 0; i < count; i++)
            car.Coat(view, surface, Drawings.Rounded(u, v + height * ((i + 0.5f) / count - 0.5f), width, height / count * fill, 0), overGlass: true);
    }

    /// <summary>Bars side by side over the width of an area.</summary>
    public static void Columns(
        this Coachwork car, Drawing view, Surface surface, float u, float v, float width, float height, int count, float fill = 0.4f)
    {
        for (int i = 0; i < count; i++)
            car.Panel(view, surface, u + width * ((i + 0.5f) / count - 0.5f), v, width / count * fill, height);
    }

    /// <summary>A dark mouth in a chrome surround, with chrome bars.</summary>
    public static void Grille(this Coachwork car, float y, float width, float height, float round, int rows = 0, int columns = 0)
    {
        car.Panel(Drawing.Front, Trim.Black, 0, y, width, height, round, Trim.Chrome);
        car.Rows(Drawing.Front, Trim.Chrome, 0, y, width - round / 2, height, rows, fill: 0.3f);
        car.Columns(Drawing.Front, Trim.Chrome, 0, y, width - round, height, columns, fill: 0.3f);
    }

    /// <summary>A stripe from nose to tail, over the roof.</summary>
    public static void Stripe(this Coachwork car, Surface surface, float x, float width) => car.Panel(Drawing.Top, surface, x, 0, width, 700);

    public static void Plate(this Coachwork car, float y) => car.Panel(Drawing.Rear, Color.Hex(0xffe08a), 0, y, 38, 13, rim: Trim.Carbon);

    /// <summary>A racing roundel, left blank.</summary>
    public static void Roundel(this Coachwork car, Drawing view, float u, float v, float size) => car.Panel(view, Trim.Ivory, u, v, size, size, size);
}
