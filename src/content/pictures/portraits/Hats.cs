/*
 * Draws headgear in the same coordinates as the heads, so a hat can be put on any of them without
 * being moved. Hats that come in several colours are factories returning a delegate, and those
 * with fixed colours are plain methods. Each is painted from back to front, so the order of the
 * calls decides what hides what: brims, knots and goggles come late to cover the joins beneath
 * them.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Portraits;

/// <summary>Everything worn on top of the head.</summary>
internal static class Hats
{
    private const string Dome = "M-49 -28C-50 -84 50 -84 49 -28Z";

    /// <summary>
    /// The band is wider than the crown and is cut to it by Solid's pattern. The brim must follow,
    /// since it hides the lower edge of both.
    /// </summary>
    public static Action<Sketch> Cowboy(Color felt) => s => s
        .Solid("M-42 -40L-34 -86Q-24 -98 0 -86Q24 -98 34 -86L42 -40Z", felt, crown => crown.Flat(Box(-50, -58, 100, 20), Wine, 0.7f))
        .Solid("M-88 -62Q-60 -40 0 -46Q60 -40 88 -62C92 -26 40 -24 0 -27C-40 -24 -92 -26 -88 -62Z", felt).Gleam("M-26 -80L-29 -66", 3);

    /// <summary>
    /// The outer At tilts the whole hat by -6 degrees about the origin, and the card adds 16 of its
    /// own, so it leans 10 in all.
    /// </summary>
    public static Action<Sketch> Fedora(Color felt) => s => s.At(0, 0, 1, hat => hat
        .Solid("M-44 -38L-36 -82Q-20 -92 0 -82Q20 -92 36 -82L44 -38Z", felt, crown => crown.Flat(Box(-50, -57, 100, 20), Alert, 0.7f))
        .At(28, -64, 1, card => card.Flat(Box(-11, -17, 22, 32, 3), White, 0.7f).Fill("M0 -11L7 -2L0 7L-7 -2Z", Alert), 16)
        .Solid("M-74 -38Q0 -50 74 -38C56 -22 -56 -22 -74 -38Z", felt), -6);

    public static Action<Sketch> Bowler(Color felt) => s => s.At(4, -4, 1, hat => hat
        .Solid("M-33 -46C-38 -104 38 -104 33 -46Z", felt, crown => crown.Flat(Box(-40, -60, 80, 14), Gold, 0.7f))
        .Rod("M-45 -48Q0 -36 45 -48", felt, 6).Gleam("M-21 -70Q-17 -80 -7 -82", 3), 9);

    public static Action<Sketch> FlatCap(Color tweed) => s => s
        .Solid("M-48 -28C-76 -52 -30 -74 6 -72C50 -72 72 -48 48 -28Z", tweed, cloth => cloth.Line("M0 -72L-26 -34M2 -72L26 -34", tweed.Shaded(), 3))
        .Solid("M-48 -30Q0 -50 48 -30Q0 -18 -48 -30Z", tweed.Shaded());

    public static Action<Sketch> Cap(Color cloth) => s => s
        .Solid(Dome, cloth, crown => crown.Fill("M-26 -30C-26 -76 26 -76 26 -30Z", Cream).Fill(Star(0, -50, 10), cloth))
        .Solid("M-50 -30Q0 -46 50 -32Q70 -28 72 -20Q10 -32 -50 -24Z", cloth);

    /// <summary>
    /// Ribs stand 12 apart, from x = -42 for i = 0 to 42 for i = 7, centred on the cuff. Shading
    /// the wool twice keeps them visible on the cuff's own shaded edge.
    /// </summary>
    public static Action<Sketch> Beanie(Color wool) => s => s
        .Solid("M-46 -40C-50 -102 50 -102 46 -40Z", wool)
        .Solid(Box(-51, -48, 102, 22, 8), wool, rib => rib.Line(Repeat(8, i => $"M{12 * i - 42} -46v18"), wool.Shaded().Shaded(), 2.5f));

    /// <summary>
    /// The stalk goes first, so that the felt covers its foot.
    /// </summary>
    public static Action<Sketch> Beret(Color felt) => s => s.Rod("M-12 -76L-14 -85", felt, 3)
        .Solid("M-48 -30C-88 -40 -56 -80 -6 -78C36 -78 60 -60 42 -46Q-6 -52 -48 -30Z", felt).Gleam("M-52 -54Q-42 -66 -22 -69", 3);

    /// <summary>
    /// The knot is drawn last, over the point at (0, -66) where the two loops of the bow meet.
    /// </summary>
    public static Action<Sketch> Headscarf(Color cloth) => s => s
        .Solid("M-48 -14C-62 -82 62 -82 48 -14Q34 -44 0 -44Q-34 -44 -48 -14Z", cloth,
            dots => dots.Pair(0, half => half.Dot(42, -36, 3.5f, White).Dot(30, -51, 3.5f, White).Dot(13, -54, 3.5f, White)))
        .Pair(0, half => half.Solid("M0 -66Q8 -94 34 -90Q30 -66 0 -66Z", cloth).Dot(19, -80, 3.5f, White)).Flat(Circle(0, -66, 7), cloth);

    /// <summary>
    /// The strap precedes the goggles so that it seems to run behind them. The gleams are outside
    /// Pair so that both slant the same way, each starting 5 left of its lens's centre.
    /// </summary>
    public static void FlyingCap(Sketch s) => s
        .Solid("M-42 38L-56 32C-66 -36 -44 -68 0 -68C44 -68 66 -36 56 32L42 38L39 -22Q0 -34 -39 -22Z", Wood)
        .Pair(0, half => half.Flat(Circle(51, 10, 6), Gold, 0.6f)).Rod("M-52 -38Q0 -52 52 -38", Slate, 6)
        .Pair(0, half => half.Flat(Oval(19, -45, 18, 15), Gold).Flat(Oval(19, -45, 11.5f, 9), Glass, 0.6f))
        .Gleam("M-24 -43L-19 -49M14 -43L19 -49", 3);

    /// <summary>
    /// The shell's path turns back at y = -26 and leaves the face open. The stripes run from y =
    /// -80 to -24, past the shell at both ends, and the clip trims them to its curve.
    /// </summary>
    public static Action<Sketch> Helmet(Color shell) => s => s
        .Solid("M-38 42Q-62 38 -62 -6C-62 -56 -34 -76 0 -76C34 -76 62 -56 62 -6Q62 38 38 42Q44 10 39 -26H-39Q-44 10 -38 42Z", shell,
            paint => paint.Fill(Box(-13, -80, 10, 56) + Box(3, -80, 10, 56), White))
        .Solid("M-50 -34Q0 -48 50 -34L46 -24Q0 -32 -46 -24Z", White).Gleam("M-46 -46Q-38 -60 -24 -65")
        .Pair(0, half => half.Flat(Circle(52, 10, 4.5f), Silver, 0.6f));

    public static void Tiara(Sketch s) =>
        s.Flat("M-28 -54L-32 -74L-15 -66L0 -86L15 -66L32 -74L28 -54Q0 -64 -28 -54Z", Gold, 0.8f).Dot(0, -69, 4, Teal);

    /// <summary>
    /// The cups come after the band and cover its ends at (-54, -4) and (54, -4).
    /// </summary>
    public static void Headphones(Sketch s) => s.Rod("M-54 -4C-66 -96 66 -96 54 -4", Slate, 5)
        .Pair(0, half => half.Solid(Box(43, -14, 21, 40, 10), Neon));

    public static void Flower(Sketch s) => s.At(38, -42, 1, bloom =>
    {
        // Five turns of 72 degrees make the full circle, each about the flower's centre.
        for (int petal = 0; petal < 5; petal++)
            bloom.At(0, 0, 1, p => p.Flat(Circle(0, -11, 8.5f), Pink, 0.7f), 72 * petal);
        // Drawn last: its radius of 6 covers the petals' inner ends, which stop 2.5 from the
        // centre.
        bloom.Flat(Circle(0, 0, 6), White, 0.7f);
    });
}
