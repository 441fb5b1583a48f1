/*
 * Draws accessories at fixed places on the face, measured from the point between the eyes. The
 * methods fit Action<Sketch>, so they can go straight into Person.Wears, where a later item covers
 * an earlier one; Studs needs a colour first and returns the drawing.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Portraits;

/// <summary>Glasses, jewellery and other small things worn on the face.</summary>
internal static class Trinkets
{
    private static readonly Color Lens = Glass.WithAlpha(0.12f);

    /// <summary>
    /// The gleams stay outside the mirrored pair, because both must slant the same way.
    /// </summary>
    public static void Sunglasses(Sketch s) => s.Pair(0, half => half.Flat("M4 -8H39Q40 16 22 15Q6 15 4 -8Z", Panel).Ink("M0 -5H45", 1.2f))
        .Gleam("M-31 5L-23 -3M12 5L20 -3", 3);

    public static void Aviators(Sketch s) => s
        .Pair(0, half => half.Flat("M5 -5Q22 -12 38 -6C44 22 10 24 5 -5Z", Violet, 1.5f)
            .Line("M0 -5H5Q22 -12 38 -6C44 22 10 24 5 -5M38 -5H45", Gold, 2.5f))
        .Gleam("M-31 6L-23 -3M15 6L23 -3", 3);

    public static void Visor(Sketch s) => s.Solid("M-47 -9H47L40 12H10L0 6L-10 12H-40Z", Gold).Gleam("M-30 6L-22 -4M-18 6L-10 -4", 3);

    public static void RoundGlasses(Sketch s) => s.Pair(0, half => half.Flat(Circle(20, 2, 14), Lens, 0.75f).Ink("M0 -1L6 0M34 0L45 -3", 0.75f));

    public static void HornRims(Sketch s) => s.Pair(0, half => half.Flat(Box(5, -11, 32, 26, 7), Lens, 1.2f).Ink("M0 -3H5M37 -4H45", 1.2f));

    /// <summary>
    /// The rim repeats the curve of the lens and adds the bridge in the same stroke, so the two
    /// paths must change together.
    /// </summary>
    public static void CatEyes(Sketch s) => s.Pair(0, half => half
        .Fill("M5 -2Q16 -12 43 -13C40 20 6 22 5 -2Z", Lens).Line("M0 -1L5 -2Q16 -12 43 -13C40 20 6 22 5 -2", Wine, 4.5f));

    public static void Monocle(Sketch s) =>
        s.Line("M32 8Q56 40 44 84", Gold, 2.5f).Flat(Circle(20, 1, 13), Lens, 1.6f).Line(Circle(20, 1, 13), Gold, 3);

    public static void EyePatch(Sketch s) => s.Ink("M-45 6L34 -40").Flat("M-32 -4L-8 -11C-2 16 -30 22 -32 -4Z", Panel, 0.8f);

    /// <summary>
    /// The hoop's top, 28 - 11 = 17, just overlaps the ear that Person draws down to y = 18.
    /// </summary>
    public static void Hoops(Sketch s) => s.Pair(0, half => half.Ink(Circle(49, 28, 11), 1.9f).Line(Circle(49, 28, 11), Gold, 3.5f));

    public static Action<Sketch> Studs(Color gem) => s => s.Pair(0, half => half.Flat(Circle(48, 20, 5), gem, 0.6f));

    public static void Straw(Sketch s) => s.Line("M12 36L58 30", Lemon, 3).Flat("M52 31Q62 20 76 26Q66 38 52 31Z", Lemon, 0.5f);

    /// <summary>
    /// The strip is drawn about its own middle, then tilted and moved to the cheek.
    /// </summary>
    public static void Plaster(Sketch s) => s.At(28, 22, 1, strip => strip.Flat(Box(-10, -4, 20, 8, 3), Cream, 0.45f), -25);
}
