namespace Vantorra.Engine.Text;

/// <summary>A character, inline sprite or gap, with the formatting in force. Lengths are canvas units before any shrinking.</summary>
public record struct Letter(char Character, Typeface Face, float Size)
{
    /// <summary>The character of an inline sprite or a gap.</summary>
    public const char None = '\0';

    public Sprite? Sprite { get; set; }

    public Color? Color { get; set; }

    public float Rise { get; set; }

    public bool Underlined { get; set; }

    /// <summary>The room it takes, where a tag sets that; otherwise its own width.</summary>
    public float? Pitch { get; set; }

    /// <summary>The distance to the next line, where a tag sets that.</summary>
    public float? LineHeight { get; set; }

    // An inline sprite's cell has room for the slant of an italic letter before it.
    public readonly float OwnWidth => Size * (Sprite is not null ? 1.32f : Character is None or '\n' ? 0 : Face.Advance(Character));

    public readonly float Width => Pitch ?? OwnWidth;
}
