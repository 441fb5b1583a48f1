/*
 * Paints each product as a still life that starts with Backdrop, a coloured burst with a paler
 * disc, and then adds items from back to front. Backdrop returns the sketch, so the goods follow
 * in the same chain. Items that lean are drawn about their own origin and placed with an angle.
 * Small props are borrowed from TokenArt and SignArt, so changes to those icons show up here.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Art;

/// <summary>The goods on the ad card, 200 by 175 units before they are enlarged.</summary>
internal static class ProductArt
{
    /// <summary>
    /// Lies about the origin, from y = -66 to 64, so that Soda can tilt it around its middle.
    /// </summary>
    private const string Bottle = "M-8 -66H8C8 -36 24 -30 24 -8Q18 20 24 44Q26 64 14 64H-14Q-26 64 -24 44Q-18 20 -24 -8C-24 -30 -8 -36 -8 -66Z";

    /// <summary>
    /// Drink, label and star are inner drawings of the bottle. The fill is wider than the glass and
    /// takes its shape from the outline, while its top at y = -36 leaves the neck empty. The three
    /// lines on the orange slice cross at its centre, 46 and 136, and cut it into six segments.
    /// </summary>
    public static void Soda(Sketch s) => s.Backdrop(Mint)
        .At(80, 88, 1, bottle => bottle
            .Solid(Bottle, Glass, drink => drink.Fill(Box(-30, -36, 60, 110), Orange).Flat(Box(-30, -4, 60, 36), Cream, 0.7f)
                .Fill(Star(0, 14, 13), Alert))
            .Solid(Box(-11, -72, 22, 9, 3), Alert).Gleam("M-15 -13Q-14 -22 -7 -30M-15 42V54", 3), -12)
        .Rod("M134 110L142 62L158 56", Alert, 3)
        .Solid("M114 84H158L152 152H120Z", Glass, drink => drink.Fill(Box(110, 97, 52, 60), Orange)
            .Fill(Box(122, 101, 13, 13, 3) + Box(136, 114, 12, 12, 3), Lemon))
        .Flat(Circle(46, 136, 18), Orange).Dot(46, 136, 13.5f, Lemon).Line("M33 136H59M39 125L53 147M53 125L39 147", Orange, 2)
        .Line(Circle(104, 34, 6) + Circle(120, 52, 4) + Circle(126, 26, 3) + Circle(40, 70, 5), White, 2);

    /// <summary>
    /// Aerial, handle and feet precede the case, which hides their ends. The seven lines of the
    /// speaker run from x = 40 to 104, 2 units past the cloth on each side, so they reach its edge.
    /// </summary>
    public static void Radio(Sketch s) => s.Backdrop(Gold).Rod("M140 60L164 18", Silver, 1.5f).Flat(Circle(164, 18, 4), Alert, 0.8f)
        .Rod("M70 60V50Q70 44 78 44H122Q130 44 130 50V60", Wood, 5).Pair(100, half => half.Flat(Box(136, 138, 16, 14, 3), Wood))
        .Solid(Box(30, 58, 140, 86, 20), Teal).Solid(Circle(72, 101, 30), Cream, cloth => cloth.Line(Repeat(7, i => $"M40 {77 + 8 * i}h64"), Sand, 3))
        .Flat(Box(110, 73, 48, 24, 6), Lemon, 0.8f).Ink(Repeat(6, i => $"M{117 + 7 * i} 86v6"), 0.5f).Line("M135 76V94", Alert, 2.5f)
        .Solid(Circle(121, 119, 9), Cream).Solid(Circle(147, 119, 9), Cream).Ink("M121 119L117 113M147 119L152 114", 0.7f)
        .Gleam("M37 78Q39 66 52 65", 3)
        .Stamp(40, 32, 0.3f, SignArt.Music, -14);

    /// <summary>
    /// The car needs a lambda here because its colour is passed along. The tin's stripe repeats the
    /// curve of its base and lies halfway between rim and base, at y = 126 between 112 and 140. The
    /// silver oval then covers the tin's straight top edge.
    /// </summary>
    public static void Wax(Sketch s) => s.Backdrop(Pink).Stamp(122, 68, 1.05f, car => TokenArt.Car(car, Blue))
        .Solid("M24 112V140A44 16 0 0 0 112 140V112Z", Alert, tin => tin.Line("M24 126A44 16 0 0 0 112 126", Cream, 9))
        .Solid(Oval(68, 112, 44, 16), Silver).Flat(Oval(68, 112, 34, 10.5f), Lemon, 0.6f).Line("M52 112Q66 104 82 111Q72 118 64 112", Amber, 2)
        .At(146, 138, 1, sponge => sponge.Solid(Box(-26, -14, 52, 28, 11), Gold).Dot(-12, -3, 3, Amber).Dot(3, 4, 2.5f, Amber)
            .Dot(12, -5, 3, Amber), -10)
        .Glint(158, 36, 16).Glint(84, 62, 11).Glint(52, 52, 14).Glint(176, 100, 8);

    /// <summary>
    /// The slices end at about y = 74 and 68, above the body's top at 80, so they appear to leap
    /// out. Moving them down would put them behind the body, since they are painted first.
    /// </summary>
    public static void Toaster(Sketch s) => s.Backdrop(Glass).At(78, 48, 1, Toast, -16).At(124, 42, 1, Toast, 14)
        .Pair(100, half => half.Flat(Box(128, 142, 16, 13, 3), Slate)).Rod("M154 104H168", Cream, 5)
        .Solid("M42 144V108Q42 80 70 80H130Q158 80 158 108V144Z", Alert).Line("M70 88H130", Ink, 5)
        .Line("M60 110H82M64 118H82M118 110H140M118 118H136", Cream, 3).Solid(Circle(100, 114, 11), Cream).Ink("M100 114L104 107", 0.7f)
        .Solid(Box(37, 135, 126, 12, 5), Silver).Gleam("M50 106Q51 94 60 90", 3).Glint(164, 66, 11).Glint(34, 72, 8);

    /// <summary>
    /// A smaller shape of the same outline leaves the darker crust showing around it.
    /// </summary>
    private static void Toast(Sketch s) => s.Flat("M-18 22V-6C-32 -30 32 -30 18 -6V22Z", Bronze).Fill("M-13 17V-7C-23 -23 23 -23 13 -7V17Z", Lemon);

    /// <summary>
    /// The inner corners of the burst lie at 86 * 0.88, about 76, so the disc of 66 leaves a ring
    /// of the full colour. The burst reaches from y = 2 to 174 and so sets the height of the
    /// picture.
    /// </summary>
    private static Sketch Backdrop(this Sketch s, Color color) => s.Fill(Star(100, 88, 86, 18, 0.88f), color).Dot(100, 88, 66, color.Lighter(0.35f));
}
