/*
 * Turns letters into one baseline position each. The caller fills Letters and then calls Arrange,
 * which breaks lines at smaller and smaller scales until the block fits, then rebuilds Positions
 * in the same order as Letters. Line measures stay unscaled, while Extent and Positions have Scale
 * applied. A later change to Letters shows only after another Arrange.
 */
namespace Vantorra.Engine.Text;

/// <summary>Letters set in lines and shrunk until they fit a box. Positions are baselines, measured from the box's centre, y up.</summary>
public sealed class TextLayout
{
    private const float Leading = 1.2f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.1f;

    private readonly List<Line> lines = [];

    public List<Letter> Letters { get; } = [];

    public List<Vector2> Positions { get; } = [];

    /// <summary>1 where the text fits as written.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Extent { get; private set; }

    public int LineCount => lines.Count;

    public void Arrange(Vector2 box, bool wraps, TextAlign align)
    {
        for (Scale = 1; ; Scale *= ShrinkStep)
        {
            // Lines are broken in unscaled units, so the room grows as the text shrinks: a box 200
            // wide has room for 400 at scale 0.5, and the text may need fewer lines.
            Extent = BreakLines(wraps ? box.X / Scale : float.PositiveInfinity) * Scale;
            // The half unit forgives rounding. Text that never fits still ends the loop, after 45
            // shrinks, when the scale first drops below 0.1.
            if (Extent.X <= box.X + 0.5f && Extent.Y <= box.Y + 0.5f || Scale < SmallestScale)
                break;
        }

        Positions.Clear();
        foreach (Line line in lines)
        {
            float width = line.Width * Scale;
            float x = align switch { TextAlign.Left => -box.X / 2, TextAlign.Right => box.X / 2 - width, _ => -width / 2 };
            for (int i = line.First; i < line.End; i++)
            {
                Positions.Add(new Vector2(x, Extent.Y / 2 + (Letters[i].Rise - line.Baseline) * Scale));
                x += Letters[i].Width * Scale;
            }
        }
    }

    // The block is one em taller than its baselines are apart, with capitals centred, so a line sits in the middle of a button.
    private Vector2 BreakLines(float room)
    {
        const float Below = (1 - Typeface.CapHeight) / 2, Above = 1 - Below;
        lines.Clear();
        float widest = 0, baseline = 0, sizeBefore = 0;
        for (int first = 0, end; first < Letters.Count; first = end)
        {
            end = LineEnd(first, room);
            float width = 0, size = 0;
            for (int i = first; i < end; i++)
            {
                // A line that is not the last ends in the newline or space it broke at, which must
                // not count or centred lines would sit off centre.
                bool isBreak = i == end - 1 && end < Letters.Count;
                width += isBreak ? 0 : Letters[i].Width;
                size = MathF.Max(size, Letters[i].Size);
            }
            // A LineHeight on the letter that ended the previous line replaces the computed step.
            // Otherwise two lines of size 20 are 20 * 1.2 = 24 apart.
            baseline += first == 0 ? size * Above : Letters[first - 1].LineHeight ?? sizeBefore * (Leading - Above) + size * Above;
            lines.Add(new Line(first, end, width, baseline));
            (widest, sizeBefore) = (MathF.Max(widest, width), size);
        }
        return new Vector2(widest, baseline + sizeBefore * Below);
    }

    /// <summary>
    /// Returns the index after the line's last letter, which is past first, so BreakLines moves on.
    /// A word too wide for the room stays whole, and Arrange shrinks it instead.
    /// </summary>
    private int LineEnd(int first, float room)
    {
        float width = 0;
        for (int i = first, afterSpace = first; i < Letters.Count; i++)
        {
            if (Letters[i].Character == '\n')
                return i + 1;
            width += Letters[i].Width;
            if (Letters[i].Character == ' ')
                afterSpace = i + 1;
            else if (width > room && afterSpace > first)
                return afterSpace;
        }
        return Letters.Count;
    }

    private readonly record struct Line(int First, int End, float Width, float Baseline);
}
