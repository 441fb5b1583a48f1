namespace Vantorra.Content.Pictures.Drawing;

/// <summary>The colours that pictures use beyond those of the <see cref="Palette"/>.</summary>
public static class Paints
{
    public static readonly Color White = Color.White;
    public static readonly Color Amber = Color.Hex(0xf59e2b);
    public static readonly Color Lemon = Color.Hex(0xffe98a);
    public static readonly Color Orange = Color.Hex(0xf9803a);
    public static readonly Color Wine = Color.Hex(0xa82f45);
    public static readonly Color Pink = Color.Hex(0xff8fb1);
    public static readonly Color Violet = Color.Hex(0x8d62d9);
    public static readonly Color Blue = Color.Hex(0x3f7be0);
    public static readonly Color Glass = Color.Hex(0xa6e1f7);
    public static readonly Color Neon = Color.Hex(0x4ff0e4);
    public static readonly Color Mint = Color.Hex(0x8fe0b8);
    public static readonly Color Pine = Color.Hex(0x2f8a5b);
    public static readonly Color Sand = Color.Hex(0xe6c083);
    public static readonly Color Wood = Color.Hex(0xa9683b);
    public static readonly Color Bronze = Color.Hex(0xdb8a4e);
    public static readonly Color Silver = Color.Hex(0xd9e2f0);
    public static readonly Color Steel = Color.Hex(0x8e9ab8);
    public static readonly Color Slate = Color.Hex(0x4d5578);

    private static readonly Color WarmShadow = new(0.9f, 0.76f, 0.72f);
    private static readonly Color CoolShadow = new(0.76f, 0.8f, 0.9f);

    /// <summary>The colour on the side away from the light. Warm colours turn redder and cool ones bluer, where black would muddy both.</summary>
    public static Color Shaded(this Color color) => color * (color.R > color.B + 0.1f ? WarmShadow : CoolShadow);
}
