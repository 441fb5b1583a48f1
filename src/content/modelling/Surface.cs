namespace Vantorra.Content.Modelling;

/// <summary>What a face is made of. A colour, or 0xRRGGBB, converts to a matt surface. The amounts run from 0 to 1.</summary>
public readonly record struct Surface(Color Color)
{
    public float Gloss { get; init; }

    public float Glow { get; init; }

    public float Water { get; init; }

    public float Sway { get; init; }

    /// <summary>The renderer's material slot that draws it.</summary>
    public int Slot { get; init; }

    public static implicit operator Surface(Color color) => new(color);

    public static implicit operator Surface(uint rgb) => new(Color.Hex(rgb));

    public static Surface Shiny(Surface surface, float gloss = 1) => surface with { Gloss = gloss };

    public static Surface Glowing(Surface surface, float glow = 1) => surface with { Glow = glow };

    public Surface Darker(float amount) => this with { Color = Color.Darker(amount) };

    public Surface Lighter(float amount) => this with { Color = Color.Lighter(amount) };
}
