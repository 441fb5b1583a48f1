namespace Vantorra.Engine.Text;

/// <summary>A label's lettering. Widths are in ems.</summary>
public sealed record TextStyle(Typeface Face)
{
    public float Outline { get; init; }

    /// <summary>How far a copy of the outline hangs below the letters.</summary>
    public float Drop { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
