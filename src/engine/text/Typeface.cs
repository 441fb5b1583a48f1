using SkiaSharp;

namespace Vantorra.Engine.Text;

/// <summary>One of the game's two faces. Measures are in ems, with y running down from the baseline as in Skia and SVG.</summary>
public sealed class Typeface
{
    public const float CapHeight = 0.714f;

    /// <summary>Extra bold italic, for headings and numbers.</summary>
    public static readonly Typeface Display = new("Display.ttf");

    /// <summary>Upright bold, for running text.</summary>
    public static readonly Typeface Body = new("Body.ttf");

    private const float DesignSize = 256;

    private readonly Lazy<SKFont> font;
    private readonly Dictionary<char, (SKPath Shape, float Advance)> glyphs = [];

    private Typeface(string resource) => font = new Lazy<SKFont>(() =>
    {
        using Stream file = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        return new SKFont(SKTypeface.FromData(SKData.Create(file)), DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    });

    public float Advance(char character) => Glyph(character).Advance;

    /// <summary>The outline of a line of plain text, <paramref name="size"/> units to the em, starting at the origin on its baseline.</summary>
    public SKPath Outline(string text, float size)
    {
        SKPath path = font.Value.GetTextPath(text, SKPoint.Empty);
        path.Transform(SKMatrix.CreateScale(size / DesignSize, size / DesignSize));
        return path;
    }

    internal SKPath Shape(char character) => Glyph(character).Shape;

    private (SKPath Shape, float Advance) Glyph(char character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;
        string text = character.ToString();
        return glyphs[character] = (Outline(text, 1), font.Value.MeasureText(text) / DesignSize);
    }
}
