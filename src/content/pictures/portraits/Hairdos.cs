/*
 * Makes hairstyles as pairs of drawing delegates, one for the layer in front of the head and one
 * for the layer behind it. Styles with a single front shape and a highlight go through Cut, and
 * the rest build their Hairdo directly from blobs, mirrored halves or loops. Front shapes are
 * drawn to cover the skull shared by the heads, which is 45 units wide on either side and reaches
 * up to y = -56. The delegates capture their colours and run only when a portrait is drawn.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Portraits;

/// <summary>Hair colours and styles.</summary>
internal static class Hairdos
{
    /// <summary>
    /// Hijab passes this as its hair colour, so the brows stay dark whatever the colour of the
    /// cloth.
    /// </summary>
    public static readonly Color Raven = Color.Hex(0x3c3550);
    /// <summary>
    /// Cast also uses this for irises, so changing it alters eyes as well as hair.
    /// </summary>
    public static readonly Color Chestnut = Color.Hex(0x71452e);
    public static readonly Color Auburn = Color.Hex(0xc2512f);
    public static readonly Color Ginger = Color.Hex(0xf2872f);
    public static readonly Color Blond = Color.Hex(0xffd966);
    public static readonly Color Lilac = Color.Hex(0xd9cdf2);

    private const string Parted = "M-46 4C-58 -46 -28 -63 0 -63C28 -63 58 -46 46 4C40 -18 14 -24 0 -42C-14 -24 -40 -18 -46 4Z";
    private const string Swept = "M-46 4C-58 -46 -28 -64 0 -64C30 -64 58 -46 46 4Q40 -24 22 -39C6 -24 -22 -24 -38 -22Z";
    /// <summary>
    /// Rises to y = -61, just above the skull's -56, so no skin shows along the top. Its lower edge
    /// is repeated as a path of its own in Afro, and the two must stay the same.
    /// </summary>
    private const string Hairline = "M-45 0C-54 -46 -28 -61 0 -61C28 -61 54 -46 45 0C38 -30 24 -36 0 -36C-24 -36 -38 -30 -45 0Z";

    /// <summary>Only what shows under a hat.</summary>
    public static Hairdo Sideburns(Color c) => new(c, s => s.Pair(0, half => half.Flat("M32 -36L49 -34Q50 -12 45 10L38 12Q39 -14 32 -36Z", c)));

    public static Hairdo Tufts(Color c) => new(c, s => s.Pair(0, half => half.Blob(Circle(44, -26, 9) + Circle(51, -16, 9) + Circle(47, -6, 7), c)));

    public static Hairdo Quiff(Color c) => Cut(c,
        "M-45 6C-54 -20 -52 -44 -42 -54C-36 -78 10 -72 34 -82Q44 -70 40 -56C54 -42 52 -16 45 6L38 6L35 -30Q0 -24 -34 -34L-38 6Z",
        "M-28 -55Q-14 -66 12 -65");

    public static Hairdo Pompadour(Color c) => Cut(c,
        "M-45 14Q-53 -20 -48 -44C-72 -76 -30 -102 14 -92C48 -86 58 -52 45 14L37 14L35 -32Q18 -40 4 -36Q8 -24 -4 -21Q-1 -30 -10 -34L-35 -33L-37 14Z",
        "M-40 -62Q-34 -82 -4 -82M-22 -52Q-14 -68 14 -68");

    public static Hairdo FlatTop(Color c) =>
        Cut(c, "M-45 0L-46 -70Q0 -78 46 -70L45 0L39 -4L35 -36Q0 -30 -35 -36L-39 -4Z", "M-32 -63V-50M-18 -65V-54");

    public static Hairdo SidePart(Color c) => Cut(c,
        "M-45 2C-58 -34 -44 -56 -26 -56C-10 -78 66 -72 45 2L38 -26Q4 -24 -24 -40Q-36 -30 -39 -18Z", "M-12 -54Q6 -62 24 -54");

    /// <summary>
    /// The halves differ in colour, so Pair cannot be used: the right one is drawn as it is and the
    /// left one through a flip. The brows take the left colour.
    /// </summary>
    public static Hairdo TwoTone(Color left, Color right) => new(left, s => s
        .With(half => Curtain(half, right)).Flipped(0, half => Curtain(half, left)));

    /// <summary>
    /// The hairline is filled with faint ink to suggest a shaved scalp. It is larger than the
    /// skull, so it is clipped to Egg to keep the tint off the background; the other heads have the
    /// same top.
    /// </summary>
    public static Hairdo Mohawk(Color c) => new(c, s => s
        .Clip(Heads.Egg, scalp => scalp.Fill(Hairline, Ink.WithAlpha(0.2f)))
        .Solid("M0 -28L-15 -42L-32 -74L-17 -68L-20 -94L-6 -80L3 -101L10 -78L25 -90L19 -64L32 -68L15 -42Z", c).Gleam("M-5 -48L-9 -68", 3));

    public static Hairdo Flames(Color c) => new(c, s => s.Solid(
        "M-45 6Q-70 -12 -72 -40L-57 -34Q-68 -56 -58 -78L-42 -62Q-42 -86 -22 -99L-16 -76Q-2 -96 20 -100L18 -76Q36 -88 56 -84L46 -60Q60 -62 74 -54"
        + "Q62 -44 58 -34L70 -30Q62 -6 45 6L36 -28L20 -34L0 -24L-18 -34L-36 -28Z", c,
        core => core.Fill("M-34 -30L-42 -52L-26 -46L-24 -72L-10 -54L6 -78L8 -54L34 -68L28 -46L46 -46L34 -28L0 -20Z", Gold)));

    public static Hairdo Mullet(Color c) => Cut(c,
        "M-45 4Q-62 -26 -50 -48L-55 -56L-38 -60L-36 -72L-18 -68L-6 -78L8 -70L26 -75L32 -63L50 -60L49 -48Q62 -26 45 4L36 -28L24 -34L16 -28L4 -36L-8 -29L-18 -36L-36 -28Z",
        "M-32 -50Q-18 -60 0 -59", "M-48 -20H48Q54 30 70 52L56 54L62 72H-62L-56 54L-70 52Q-54 30 -48 -20Z");

    /// <summary>
    /// The front is filled without an outline and only its lower edge is inked. A full outline
    /// would draw a line across the hair where the front meets the cloud behind.
    /// </summary>
    public static Hairdo Afro(Color c) => new(c, s => s.Fill(Hairline, c).Ink("M45 0C38 -30 24 -36 0 -36C-24 -36 -38 -30 -45 0"),
        s => s.Blob(Cloud(0, -28, 54, 14, 18), c).Line("M-48 -56Q-38 -78 -14 -82", c.Lighter(0.25f), 5));

    public static Hairdo Puffs(Color c, Color band) => new(c, s => s.Solid(Hairline, c).Pair(0, half => half.Rod("M27 -59Q42 -53 49 -38", band, 6)),
        s => s.Pair(0, half => half.Blob(Cloud(52, -62, 19, 8, 11), c).Line("M46 -80Q58 -83 67 -74", c.Lighter(0.25f), 4)));

    /// <summary>
    /// As i runs from 0 to 6 the curls go from -78 to 78 degrees, an even fringe. The cloud behind
    /// is shaded so that the fringe stands out from it.
    /// </summary>
    public static Hairdo Curls(Color c) => new(c,
        s => s.Blob(Repeat(7, i => Curl(0, -12, 44, 26 * i - 78, 16)), c).Gleam("M-28 -52Q-22 -60 -14 -58M-4 -62Q2 -67 8 -62", 3),
        s => s.Blob(Cloud(0, -18, 48, 12, 17), c.Shaded()));

    public static Hairdo Bob(Color c) => Cut(c,
        "M-40 40L-58 34C-68 -40 -40 -66 0 -66C40 -66 68 -40 58 34L40 40Q44 4 37 -23H-37Q-44 4 -40 40Z",
        "M-42 -38Q-32 -54 -12 -56", Box(-50, -20, 100, 66, 14));

    public static Hairdo Wedge(Color c) => Cut(c,
        "M-30 62C-78 20 -66 -68 0 -68C36 -68 54 -44 45 -2L38 -24L24 -38C10 -22 -14 -20 -36 -14Q-44 24 -30 62Z", "M-46 -24Q-38 -52 -8 -57");

    public static Hairdo Waves(Color c) => Cut(c, Swept, "M-34 -40Q-22 -54 0 -54",
        "M0 -66C52 -66 62 -30 62 -4C62 16 78 24 72 46C90 70 70 96 40 92H-40C-70 96 -90 70 -72 46C-78 24 -62 16 -62 -4C-62 -30 -52 -66 0 -66Z");

    public static Hairdo Straight(Color c) => Cut(c, Parted, "M-38 -32Q-30 -48 -14 -53", "M0 -64C58 -64 62 -20 66 96H-66C-62 -20 -58 -64 0 -64Z");

    public static Hairdo Beehive(Color c) => Cut(c, Parted, "M-38 -32Q-30 -48 -14 -53", Oval(0, -62, 40, 38));

    /// <summary>
    /// The tail is drawn on one side only, behind the head, and starts at x = 14 so that the head
    /// and front hair hide its root.
    /// </summary>
    public static Hairdo Ponytail(Color c) => Cut(c, Swept, "M-34 -40Q-22 -54 0 -54",
        "M14 -58C30 -104 92 -84 84 -26C80 4 84 24 96 36C60 46 48 10 50 -24Z");

    public static Hairdo Roll(Color c) => Cut(c, Swept, "M-30 -31Q-12 -30 2 -35", Oval(0, 4, 60, 42));

    public static Hairdo Braids(Color c) => new(c, s => s.Solid(Parted, c).Pair(0, half =>
    {
        // The loose end goes first, so that the lowest strand and the tie cover its top.
        half.Flat("M57 76L48 100L60 96L70 101L64 76Z", c);
        // Counts down so that each strand overlaps the one below it. For i = 3 the oval is at (60,
        // 67) with a half-width of 9.2, and for i = 0 at (51, 16) with 11, so the braid swings
        // outwards and narrows as it falls.
        for (int i = 3; i >= 0; i--)
            half.Solid(Oval(51 + 3 * i, 16 + 17 * i, 11 - i * 0.6f, 12), c);
        half.Rod("M55 80H66", Alert, 4);
    }));

    /// <summary>A headscarf that frames the face and falls to the shoulders.</summary>
    public static Hairdo Hijab(Color cloth) => new(Raven, s => s
        .Solid("M0 -68C44 -68 62 -36 60 6Q60 40 48 62Q62 72 58 82C30 112 -30 108 -58 80Q-60 70 -48 62Q-60 40 -60 6C-62 -36 -44 -68 0 -68Z"
            + "M0 -40C-26 -34 -41 -18 -41 4C-40 32 -20 53 0 53C20 53 40 32 41 4C41 -18 26 -34 0 -40Z", cloth)
        .Line("M46 50Q20 78 -30 70M40 76Q14 94 -18 88", cloth.Shaded().Shaded(), 3).Gleam("M-44 -30Q-34 -52 -12 -57")
        .Flat(Circle(46, 44, 5), Gold, 0.6f));

    /// <summary>
    /// The highlight has a fixed width of 4 and does not follow the outline. The back layer starts
    /// from the shaded colour, which makes it recede, and Solid then shades it once more. Without a
    /// path for it, Behind stays null instead of becoming an empty drawing.
    /// </summary>
    private static Hairdo Cut(Color c, string front, string shine, string? behind = null) =>
        new(c, s => s.Solid(front, c).Line(shine, c.Lighter(0.35f), 4), behind is null ? null : s => s.Solid(behind, c.Shaded()));

    /// <summary>
    /// Draws the right half only, from the parting at x = 0; TwoTone flips it for the left.
    /// </summary>
    private static void Curtain(Sketch s, Color c) =>
        s.Solid("M0 -60C16 -86 70 -70 56 -16L62 -6Q48 -2 42 -8Q18 -18 12 -38L0 -36Z", c).Line("M16 -60Q32 -66 42 -50", c.Lighter(0.35f), 4);

    /// <summary>
    /// Joins a disc and a ring of curls into one path for Blob. The curls must overlap: in Afro 14
    /// of them on a radius of 54 are about 24 apart, less than their diameter of 36. The 360f keeps
    /// the division in floating point, so the steps are not cut to whole degrees.
    /// </summary>
    private static string Cloud(float x, float y, float radius, int curls, float size) =>
        Circle(x, y, radius) + Repeat(curls, i => Curl(x, y, radius, 360f * i / curls, size));

    private static string Curl(float x, float y, float radius, float degrees, float size)
    {
        // The curl's centre lies on the ring, so about half of it sticks out beyond the disc.
        Vector2 at = Around(x, y, radius, degrees);
        return Circle(at.X, at.Y, size);
    }
}
