using Vantorra.Engine.UI.Drawing;

namespace Vantorra.Engine.UI;

/// <summary>Rich text (see <see cref="RichText"/>), centred in its rectangle's height and shrunk until it fits.</summary>
public sealed class Label(TextStyle style, float fontSize, string text = "") : Graphic
{
    private readonly TextLayout layout = new();
    private (string, float, Vector2, bool, TextAlign, Typeface, SpriteSet?) laidOutFor;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>The em in canvas units, before any shrinking.</summary>
    public float FontSize { get; set; } = fontSize;

    public TextAlign Align { get; set; }

    /// <summary>Breaks lines at spaces; otherwise only where the text says.</summary>
    public bool Wraps { get; set; }

    public SpriteSet? Sprites { get; set; }

    /// <summary>Multiplies each letter's colour, corner by corner.</summary>
    public CornerColors Gradient { get; set; } = Color.White;

    public string PlainText => RichText.Strip(Text);

    public TextLayout Layout
    {
        get
        {
            Vector2 room = Box.Size - new Vector2(2 * Style.Outline * FontSize, 0);
            var wanted = (Text, FontSize, room, Wraps, Align, Style.Face, Sprites);
            if (wanted != laidOutFor)
            {
                laidOutFor = wanted;
                RichText.Parse(Text, Style.Face, FontSize, Sprites, layout.Letters);
                layout.Arrange(room, Wraps, Align);
            }
            return layout;
        }
    }

    internal override void Paint(Painter painter) => TextPainter.Paint(painter, this);
}
