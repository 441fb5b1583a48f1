using System.Text;
using SkiaSharp;

namespace Vantorra.Content.Pictures.Drawing;

/// <summary>
/// Writes SVG in the game's style: flat colour, an ink outline and a shade away from a light at the top left.
/// Shapes are path data, y down.
/// </summary>
public sealed class Sketch
{
    private const float IconSize = 100;

    private readonly StringBuilder markup = new();
    private Func<Color, Color>? recolour;
    private int ids;

    /// <summary>The width of the ink outline, in the units of what is being drawn.</summary>
    public float Outline { get; set; } = 5;

    public static VectorSprite Picture(string name, float width, float height, Action<Sketch> draw) => new(name, width, height, () =>
    {
        var sketch = new Sketch();
        draw(sketch);
        return $"""<g stroke-linejoin="round" stroke-linecap="round">{sketch.markup}</g>""";
    });

    /// <summary>A square picture, 100 units a side.</summary>
    public static VectorSprite Icon(string name, Action<Sketch> draw) => Picture(name, IconSize, IconSize, draw);

    /// <summary>Colour alone, with no outline.</summary>
    public Sketch Fill(string shape, Color color) => Write($"""<path d="{shape}" fill="{Paint(color)}" fill-opacity="{color.A:0.##}"/>""");

    public Sketch Line(string path, Color color, float width) =>
        Write($"""<path d="{path}" fill="none" stroke="{Paint(color)}" stroke-opacity="{color.A:0.##}" stroke-width="{width:0.##}"/>""");

    /// <summary>An ink line whose width is a share of the outline's.</summary>
    public Sketch Ink(string path, float weight = 1) => Line(path, Palette.Ink, Outline * weight);

    /// <summary>One colour in an outline.</summary>
    public Sketch Flat(string shape, Color color, float weight = 1) => Fill(shape, color).Ink(shape, weight);

    /// <summary>A shaded shape in an outline. What <paramref name="pattern"/> draws is cut to the shape.</summary>
    public Sketch Solid(string shape, Color color, Action<Sketch>? pattern = null) => Shade(shape, color, pattern).Ink(shape);

    /// <summary>Like <see cref="Solid"/> for overlapping pieces that wind the same way: only their common edge is outlined.</summary>
    public Sketch Blob(string shape, Color color, Action<Sketch>? pattern = null) => Ink(shape, 2).Shade(shape, color, pattern);

    /// <summary>A thick line of colour in an outline.</summary>
    public Sketch Rod(string path, Color color, float width) => Line(path, Palette.Ink, width + 2 * Outline).Line(path, color, width);

    public Sketch Gleam(string path, float width = 4) => Line(path, Color.White.WithAlpha(0.55f), width);

    public Sketch Dot(float x, float y, float radius, Color color) => Fill(Figures.Circle(x, y, radius), color);

    /// <summary>Outlined display lettering, centred on (x, y).</summary>
    public Sketch Letters(string text, float x, float y, float size, Color color)
    {
        using SKPath glyphs = Typeface.Display.Outline(text, size);
        string shape = glyphs.ToSvgPathData();
        return At(x - glyphs.Bounds.MidX, y - glyphs.Bounds.MidY, 1, s => s.Ink(shape, 1.8f).Fill(shape, color));
    }

    public Sketch Glint(float x, float y, float radius) => Fill(Figures.Twinkle(x, y, radius), Color.White);

    /// <summary>A shape whose colour fades out towards the edge of its bounds.</summary>
    public Sketch Glow(string shape, Color color)
    {
        int id = ids++;
        Write($"""<radialGradient id="g{id}"><stop offset="0.2" stop-color="{color}"/><stop offset="1" stop-color="{color}" stop-opacity="0"/></radialGradient>""");
        return Write($"""<path d="{shape}" fill="url(#g{id})"/>""");
    }

    public Sketch Clip(string shape, Action<Sketch> draw)
    {
        int id = ids++;
        Write($"""<clipPath id="c{id}"><path d="{shape}"/></clipPath>""");
        return Group($"""clip-path="url(#c{id})" """, draw);
    }

    /// <summary>Draws with the origin at (x, y). Outlines follow the scale only half way, so that big and small things still match.</summary>
    public Sketch At(float x, float y, float scale, Action<Sketch> draw, float degrees = 0)
    {
        float outline = Outline;
        Outline /= MathF.Sqrt(scale);
        Group($"""transform="translate({x:0.##} {y:0.##}) rotate({degrees:0.##}) scale({scale:0.###})" """, draw);
        Outline = outline;
        return this;
    }

    /// <summary>Places the drawing of an icon by its middle.</summary>
    public Sketch Stamp(float x, float y, float scale, Action<Sketch> icon, float degrees = 0) =>
        At(x, y, scale, s => s.At(-IconSize / 2, -IconSize / 2, 1, icon), degrees);

    /// <summary>Draws the mirror image about the upright line through <paramref name="x"/>.</summary>
    public Sketch Flipped(float x, Action<Sketch> draw) => Group($"""transform="matrix(-1 0 0 1 {2 * x:0.##} 0)" """, draw);

    /// <summary>Draws a thing and its mirror image.</summary>
    public Sketch Pair(float x, Action<Sketch> draw) => With(draw).Flipped(x, draw);

    /// <summary>Draws with every colour passed through <paramref name="change"/>, for silhouettes and greyed pictures.</summary>
    public Sketch Recoloured(Func<Color, Color> change, Action<Sketch> draw)
    {
        recolour = change;
        draw(this);
        recolour = null;
        return this;
    }

    public Sketch With(Action<Sketch>? draw)
    {
        draw?.Invoke(this);
        return this;
    }

    private Color Paint(Color color) => recolour?.Invoke(color) ?? color;

    private Sketch Shade(string shape, Color color, Action<Sketch>? pattern) =>
        Fill(shape, color.Shaded()).Clip(shape, s => s.At(-Outline * 1.1f, -Outline * 1.4f, 1, lit => lit.Fill(shape, color)).With(pattern));

    private Sketch Group(string attributes, Action<Sketch> draw) => Write($"<g {attributes}>").With(draw).Write("</g>");

    private Sketch Write(string text)
    {
        markup.Append(text);
        return this;
    }
}
