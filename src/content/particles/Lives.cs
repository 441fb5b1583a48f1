namespace Vantorra.Content.Particles;

/// <summary>How particles grow and fade. Toy effects pop in and shrink away rather than turn to haze.</summary>
internal static class Lives
{
    public static readonly Curve Pop = new((0, 0.3f), (0.15f, 1), (0.6f, 0.9f), (1, 0));
    public static readonly Curve Billow = new((0, 0.3f), (0.25f, 0.8f), (1, 1.25f));
    public static readonly Curve Spread = new((0, 0.1f), (0.3f, 0.7f), (1, 1));
    public static readonly Curve Shrink = new((0.6f, 1), (1, 0));
    public static readonly Curve Blink = new((0, 0), (0.4f, 1), (1, 0));

    public static readonly Gradient Solid = new((0, Color.White));

    /// <summary>From white heat through orange to red.</summary>
    public static readonly Gradient Burn =
        new((0, Color.Hex(0xfffbd0)), (0.2f, Color.Hex(0xffd83c)), (0.5f, Color.Hex(0xff8a1e)), (0.8f, Color.Hex(0xe8432a)), (1, Color.Hex(0x7a2f2a)));

    public static Gradient Fade(float alpha, float from = 0.3f) => new((from, Color.White.WithAlpha(alpha)), (1, Color.White.WithAlpha(0)));
}
