/*
 * Draws the era plates, the league badges, and the wings, laurel and sunburst. The plates differ
 * in colours and background art, and the shared Plate method adds the frame and the digits. League
 * returns a drawing instead of drawing at once, so that its colours and chevrons can be fixed
 * before there is a Sketch. Wings and Laurel draw one half and let Pair supply the other.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Art;

/// <summary>Era plates, league badges and the ornaments that awards share.</summary>
internal static class AwardArt
{
    private const int Rays = 16;

    /// <summary>
    /// Rays stand 360 / 16 = 22.5 degrees apart and reach a quarter step to each side, so rays and
    /// gaps are equally wide.
    /// </summary>
    public static void Sunburst(Sketch s) => s.Glow(
        Repeat(Rays, i => Polygon(new Vector2(50, 50), Around(50, 50, 50, (i - 0.25f) * 360 / Rays), Around(50, 50, 50, (i + 0.25f) * 360 / Rays))), White);

    /// <summary>A pair of wings that spread 46 units to each side of <paramref name="gap"/>.</summary>
    public static void Wings(Sketch s, float gap, Color color) => s.Pair(0, half => half.At(gap, 0, 1, wing => wing
        .Solid("M-8 -8Q20 -14 45 -36Q50 -18 36 -7Q40 6 25 11Q26 24 8 24H-8Z", color).Ink("M36 -7L16 1M25 11L10 12", 0.6f)));

    /// <summary>Two branches that rise round the origin.</summary>
    public static void Laurel(Sketch s, float radius, Color color) => s.Pair(0, half =>
    {
        // Gives six leaves a side, from 66 to 166 degrees in steps of 20.
        for (int degrees = 66; degrees <= 166; degrees += 20)
        {
            Vector2 at = Around(0, 0, radius, degrees);
            // The tilt grows with the position, from 8 degrees at the first leaf to 108 at the
            // last, so the leaves follow the curve.
            half.At(at.X, at.Y, 1, leaf => leaf.Flat("M0 8Q-11 -4 0 -17Q11 -4 0 8Z", color, 0.7f), degrees - 58);
        }
    });

    /// <summary>A shield with one to three chevrons.</summary>
    public static Action<Sketch> League(Color field, Color metal, int chevrons) => s =>
    {
        s.Solid("M50 5Q68 15 89 15C92 58 78 82 50 95C22 82 8 58 11 15Q32 15 50 5Z", metal)
            .Flat("M50 16Q64 23 79 24C80 56 70 74 50 84C30 74 20 56 21 24Q36 23 50 16Z", field, 0.6f);
        // The start height keeps any number of chevrons centred: one begins at 55, two at 48 and
        // 62, three at 41, 55 and 69.
        for (int i = 0; i < chevrons; i++)
            s.Line($"M36 {62 - 7 * chevrons + 14 * i}l14 -10l14 10", White, 7);
    };

    /// <summary>
    /// Twenty squares of 15 fill the width of 300, and every other one drops by 15, which makes a
    /// chequered band.
    /// </summary>
    public static void Plate1950(Sketch s) => Plate(s, "1950", Mint, White, art => art
        .Fill(Repeat(20, i => Box(15 * i, 106 + i % 2 * 15, 15, 15)), Ink).Line("M20 30H280", Alert, 9));

    /// <summary>
    /// Each line's width is chosen so that the stripes touch: 61 to 79, 79 to 97 and 97 to 139.
    /// </summary>
    public static void Plate1970(Sketch s) => Plate(s, "1970", Gold, Cream, art => art
        .Line("M0 70H300", Orange, 18).Line("M0 88H300", Alert, 18).Line("M0 118H300", Wood, 42));

    public static void Plate1990(Sketch s) => Plate(s, "1990", Pink, Lemon, art => art
        .Fill("M0 150V110L300 50V150Z", Teal).Line("M24 44l12 -14l12 14l12 -14l12 14", Violet, 6).Fill(Regular(262, 110, 14, 3), Gold));

    /// <summary>
    /// The remainder gives uneven but repeatable roof heights, from 62 down to 100. Every block is
    /// 90 tall, so all of them reach below the plate's edge.
    /// </summary>
    public static void Plate2010(Sketch s) => Plate(s, "2010", Glass, White, art => art
        .Fill(Repeat(11, i => Box(27 * i, 62 + i * 37 % 46, 25, 90)), Blue));

    /// <summary>
    /// The nine lines stand 30 apart at the horizon and 60 apart at the bottom, with the middle one
    /// upright at 150, so the floor seems to recede.
    /// </summary>
    public static void Plate2030(Sketch s) => Plate(s, "2030", Violet.Darker(0.45f), Neon, art => art
        .Line("M0 92H300M0 106H300M0 124H300" + Repeat(9, i => $"M{30 + 30 * i} 92L{60 * i - 90} 150"), Pink, 2.5f).Glint(40, 38, 10)
        .Glint(262, 34, 8));

    /// <summary>
    /// Letters comes last so that the digits lie over the art.
    /// </summary>
    private static void Plate(Sketch s, string year, Color ground, Color digits, Action<Sketch> art) => s
        .Solid(Box(4, 4, 292, 142, 26), Silver).Solid(Box(16, 16, 268, 116, 16), ground, art).Letters(year, 150, 73, 96, digits);
}
