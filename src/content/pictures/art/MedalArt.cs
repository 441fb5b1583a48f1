/*
 * Turns one index into a design and a metal, then paints the medal in layers about its own centre.
 * Draw picks the framing, Medal sets the order, and Backing, Body and Banner supply the parts.
 * Ornaments are switched on by thresholds on the design number, so a later design keeps most of
 * what an earlier one gained. The metal changes the colour and the number of stars on the banner.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Art;

/// <summary>The career medals, 200 units a side: nine designs, each grander than the last, in bronze, silver and gold.</summary>
internal static class MedalArt
{
    /// <summary>
    /// Nine designs times three metals. Enamels and Framing hold one entry per design, so a new
    /// design needs a new entry in both as well as a higher count.
    /// </summary>
    public const int Count = 27;

    private static readonly Color[] Metals = [Bronze, Silver, Gold];
    private static readonly Color[] Enamels = [Wood, Pine, Teal, Blue, Alert, Violet, Wine, Blue, Violet];

    /// <summary>Where the middle of each design lies and how large it is drawn, so that plain medals fill the box as well as winged ones.</summary>
    private static readonly (float Y, float Scale)[] Framing =
        [(126, 1.36f), (124, 1.36f), (108, 1.3f), (108, 1.3f), (82, 1.2f), (86, 1.02f), (104, 1), (104, 1), (104, 1)];

    /// <summary>
    /// The metal varies fastest: index 14 gives design 4 with remainder 2, the gold one.
    /// </summary>
    public static void Draw(Sketch s, int index)
    {
        (int design, int grade) = Math.DivRem(index, Metals.Length);
        // Design 0 reaches from -78 to 40 about its centre; at scale 1.36 and y = 126 that becomes
        // about 20 to 180, centred in the 200 units.
        s.At(100, Framing[design].Y, Framing[design].Scale, medal => Medal(medal, design, grade));
    }

    private static void Medal(Sketch medal, int design, int grade)
    {
        (Color metal, Color enamel) = (Metals[grade], Enamels[design]);
        // Ribbons, wings and rays go first because the body must cover their inner ends.
        Backing(medal, design, metal, enamel);
        medal.Solid(Body(design), metal);
        if (design == 0)
            medal.Dot(0, 0, 27, metal.Shaded());
        else
            medal.Flat(Circle(0, 0, 30), enamel, 0.7f);
        if (design >= 7)
            medal.Flat("M-12 -15H12L21 -4L0 20L-21 -4Z", Neon, 0.6f).Line("M-17 -4H17M-7 -4L0 14L7 -4", White, 2);
        else
            medal.Flat(Star(0, 1, 21), metal.Lighter(0.4f), 0.5f);
        if (design >= 6)
            medal.Stamp(0, -68, 0.64f, TokenArt.Crown);
        // The grade counts from 0, so bronze gets one star and gold three.
        if (design >= 2)
            Banner(medal, grade + 1, enamel);
        if (design >= 7)
            medal.Glint(-62, -70, 14).Glint(70, 66, 11);
    }

    /// <summary>
    /// Designs 5 to 8 share the last shape and differ only in what surrounds it and lies on it.
    /// </summary>
    private static string Body(int design) => design switch
    {
        0 => Circle(0, 0, 40),
        1 => Circle(0, 0, 45),
        2 => Regular(0, 0, 52, 6),
        3 => Star(0, 0, 56, 12, 0.8f),
        4 => "M0 -56Q22 -44 46 -44C50 10 36 42 0 58C-36 42 -50 10 -46 -44Q-22 -44 0 -56Z",
        _ => Star(0, 0, 58, 8, 0.74f),
    };

    private static void Backing(Sketch s, int design, Color metal, Color enamel)
    {
        if (design == 8)
            s.Solid(Star(0, -4, 94, 16, 0.72f), metal.Lighter(0.45f));
        // Plain designs hang from ribbons above; from design 4 on, tails below leave the space
        // above free for wings and a crown.
        if (design <= 3)
            s.Pair(0, half => half.Solid("M14 -78H48L16 -26H-18Z", design == 0 ? Alert : enamel, band => band.Line("M31 -78L0 -26", Cream, 8)));
        else
            s.Pair(0, half => half.Solid("M4 30L36 22L54 84L35 76L22 91Z", enamel));
        if (design >= 7)
            s.At(0, 26, 0.9f, low => AwardArt.Wings(low, 46, metal));
        if (design >= 5)
            s.At(0, -6, 1.1f, high => AwardArt.Wings(high, 40, design >= 7 ? White : metal));
        else if (design >= 3)
            AwardArt.Laurel(s, 60, design == 3 ? Go : metal);
    }

    private static void Banner(Sketch s, int stars, Color cloth)
    {
        s.Solid(Box(-38, 38, 76, 25, 7), cloth);
        // Stars stand 21 apart about the middle: three fall at x = -21, 0 and 21, and with a
        // radius of 9 they stay within the cloth's 38 on either side.
        for (int i = 0; i < stars; i++)
            s.Fill(Star(21 * i - 10.5f * (stars - 1), 51, 9), Cream);
    }
}
