namespace Vantorra.Engine.UI.Drawing;

/// <summary>Draws a label: every letter's drop and outline first, so that none cuts into its neighbour's face.</summary>
internal static class TextPainter
{
    // A sprite sits this far right of its cell's middle, clear of the slant of an italic letter before it.
    private const float SpriteEms = 1.08f, SpriteNudge = 0.06f;

    public static void Paint(Painter painter, Label label)
    {
        TextStyle style = label.Style;
        if (style.Drop > 0)
            Pass(painter, label, style.Outline, style.Drop);
        if (style.Outline > 0)
            Pass(painter, label, style.Outline, 0);
        Pass(painter, label, 0, 0);
    }

    private static void Pass(Painter painter, Label label, float outline, float drop)
    {
        TextLayout layout = label.Layout;
        bool isFace = outline == 0 && drop == 0;
        float density = painter.Density;
        Vector2 origin = painter.Snap(label.Box.Rect.Center);
        for (int i = 0; i < layout.Letters.Count; i++)
        {
            Letter letter = layout.Letters[i];
            float em = letter.Size * layout.Scale, width = letter.Width * layout.Scale;
            Vector2 cell = layout.Positions[i] - new Vector2(0, drop * em);
            // The outline fades faster than the face, or a fading label would turn dark.
            Color color = isFace
                ? letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * label.Alpha) : label.Color
                : label.Style.OutlineColor.WithAlpha(label.Alpha * label.Alpha);

            if (letter.Underlined)
                painter.Solid(Rect.Around(origin + cell + new Vector2(width / 2, -0.17f * em), new Vector2(width, 0.1f * em) + new Vector2(2 * outline * em)), color);

            if (letter.Sprite is { } sprite && isFace)
            {
                Vector2 size = sprite.Size * (SpriteEms * em / MathF.Max(sprite.Size.X, sprite.Size.Y));
                Rect rect = Rect.Around(origin + cell + new Vector2(width / 2 + SpriteNudge * em, Typeface.CapHeight * em / 2), size);
                painter.Picture(sprite, rect, Color.White.WithAlpha(label.Alpha), rect);
            }
            else if (letter.Character > ' ')
            {
                float pixels = MathF.Max(1, MathF.Round(em * density * 2) / 2);
                var (region, box) = painter.Atlas.Glyph(letter.Face, letter.Character, pixels, outline * pixels);
                Vector2 pen = Vector2.Round((cell + new Vector2((width - letter.OwnWidth * layout.Scale) / 2, 0)) * density);
                painter.Quad(region, new Rect(origin + (pen + box.Min) / density, origin + (pen + box.Max) / density), isFace ? label.Gradient * color : color);
            }
        }
    }
}
