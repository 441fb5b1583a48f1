/*
 * Builds the clothes of a Person as drawing callbacks: a factory picks the cloth and returns an
 * Outfit whose Pattern and Collar run later, inside Person.DrawOn. There the Pattern goes down
 * with the torso, the neck is painted over it, and the Collar follows before the head, so chest
 * markings belong in the Pattern, and lapels and neckwear in the Collar. Coordinates count from
 * the point between the eyes, with y growing downwards. Suit and Plaid take neckwear from their
 * caller, such as Tie(silk) or the plain method Chain.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Portraits;

/// <summary>Clothes. Patterns run on below the bust, to suit a longer torso.</summary>
internal static class Outfits
{
    public const string Shoulders = "M-80 117C-80 84 -56 72 -18 65H18C56 72 80 84 80 117Z";

    public static Outfit Striped(Color cloth, Color stripe) =>
        new(cloth, s => s.Line("M-90 84H90M-90 98H90M-90 112H90", stripe, 6), Neckband(stripe));

    public static Outfit RaceSuit(Color cloth, Color trim) => new(cloth,
        s => s.Pair(0, half => half.Line("M42 60V220", trim, 9)).Ink("M0 80V220", 0.6f),
        s => s.Solid("M-22 60Q0 72 22 60L24 74Q0 88 -24 74Z", trim));

    public static Outfit Turtleneck(Color cloth, Color trim) => new(cloth,
        s => s.Line("M-64 78L0 110L64 78", trim, 5), s => s.Solid("M-21 54H21L24 76Q0 90 -24 76Z", cloth));

    public static Outfit Biker(Color leather, Color shirt) => new(leather, Shirt(shirt), s => s.Pair(0, half => half
        .Solid("M19 64L36 54L50 80L38 86L44 96L20 116Z", leather.Lighter(0.15f)).Dot(40, 77, 2.6f, Silver)));

    public static Outfit Varsity(Color cloth) => new(cloth,
        s => s.Pair(0, half => half.Flat("M52 66Q46 96 52 124H96V66Z", Cream)).Ink("M0 84V120", 0.6f)
            .Flat(Star(27, 102, 11), Gold, 0.5f), Neckband(Cream));

    /// <summary>
    /// The neckwear comes after the lapels, so that a tie or scarf lies on top of them.
    /// </summary>
    public static Outfit Suit(Color cloth, Color shirt, Action<Sketch> neckwear) => new(cloth, Shirt(shirt),
        s => s.Pair(0, half => half.Flat("M19 64L40 74L34 88L40 94L14 117Q22 90 19 64Z", cloth.Shaded(), 0.8f)).With(neckwear));

    /// <summary>
    /// The torso starts out wholly in the left colour, then a box from x = 0 to 90 repaints one
    /// half. The collar swaps the two, so that each flap stands out against the cloth behind it.
    /// </summary>
    public static Outfit Harlequin(Color left, Color right) => new(left, s => s.Flat(Box(0, 50, 90, 80), right, 0.6f),
        s => s.Flat("M19 62L34 72L22 96L0 80Z", left).Flat("M-19 62L-34 72L-22 96L0 80Z", right));

    public static Outfit Disco(Color cloth, Color collar) => new(cloth, Shirt(collar),
        s => s.With(Chain).Pair(0, half => half.Flat("M18 60L64 98L24 92L16 100Z", collar)));

    /// <summary>
    /// The outfit's cloth is the shirt here, and the denim is its pattern. The straps end at y =
    /// 102, below the bib's top edge at 98, so no shirt shows between them.
    /// </summary>
    public static Outfit Overalls(Color denim, Color shirt) => new(shirt,
        s => s.Flat(Box(-36, 98, 72, 30), denim)
            .Pair(0, half => half.Rod("M36 68L29 102", denim, 8).Flat(Circle(29, 104, 4), Gold, 0.5f)), Neckband(shirt.Shaded()));

    public static Outfit Plaid(Color cloth, Action<Sketch> neckwear) => new(cloth,
        s => s.Line("M-90 88H90M-90 108H90", Ink.WithAlpha(0.2f), 8).Line(Repeat(7, i => $"M{22 * i - 66} 60v60"), Ink.WithAlpha(0.2f), 8), neckwear);

    public static Outfit Hoodie(Color cloth) => new(cloth, s => s.Pair(0, half => half.Line("M13 88V108", White, 3.5f)),
        s => s.Pair(0, half => half.Solid("M0 82Q24 70 28 48C62 58 46 90 0 90Z", cloth)));

    public static Outfit Gown(Color cloth, Color skin) => new(cloth, s => s.Flat("M-44 60Q-40 104 0 106Q40 104 44 60Z", skin, 0.8f), Pearls);

    public static Outfit Cardigan(Color wool) => new(wool, Shirt(Cream), Pearls);

    public static Outfit Furs(Color cloth) => new(cloth, null, s => s.With(Pearls).Pair(0, half => half
        .Blob(Circle(40, 72, 15) + Circle(56, 82, 15) + Circle(44, 92, 15) + Circle(29, 103, 12), White)));

    public static Action<Sketch> Tie(Color silk) => s => s.Flat("M-6 80H6L4 89L9 116H-9L-4 89Z", silk, 0.7f);

    public static Action<Sketch> BowTie(Color silk) =>
        s => s.Pair(0, half => half.Flat("M0 84L21 74V95Z", silk, 0.8f)).Flat(Circle(0, 84, 5), silk, 0.8f);

    public static Action<Sketch> Bandana(Color cloth) => s => s.Solid("M-26 60Q0 74 26 60L30 72Q18 96 0 108Q-18 96 -30 72Z", cloth)
        .Dot(-11, 81, 2.5f, White).Dot(10, 82, 2.5f, White).Dot(0, 94, 2.5f, White);

    public static Action<Sketch> Scarf(Color silk) => s => s
        .Solid("M16 74Q40 70 54 84Q34 94 16 78Z", silk).Solid("M14 76Q34 88 30 108Q12 100 14 76Z", silk)
        .Solid("M-22 59Q0 72 22 59L23 72Q0 88 -23 72Z", silk).Flat(Circle(15, 76, 6), silk);

    /// <summary>
    /// The curve's lowest point is y = 93, midway between its ends at 68 and its control point at
    /// 118. The medal's top is at 92, so it hangs from the chain without a gap.
    /// </summary>
    public static void Chain(Sketch s) =>
        s.Ink("M-17 68Q0 118 17 68", 1.8f).Line("M-17 68Q0 118 17 68", Gold, 3.5f).Flat(Circle(0, 101, 9), Gold, 0.7f);

    private static void Pearls(Sketch s)
    {
        // The pearls hang in a parabola: the middle one is at y = 87, the outer two, at x = -22.5
        // and 22.5, at 87 - 1.7 * 9 = 71.7.
        for (int i = -3; i <= 3; i++)
            s.Flat(Circle(7.5f * i, 87 - 1.7f * i * i, 4.8f), White, 0.5f);
    }

    private static Action<Sketch> Shirt(Color cloth) => s => s.Flat("M-24 60L-16 130H16L24 60Z", cloth, 0.8f);

    private static Action<Sketch> Neckband(Color cloth) => s => s.Flat("M-18 64Q0 86 18 64L26 67Q0 102 -26 67Z", cloth, 0.7f);
}
