/*
 * Composes heaps from three helpers, Coin, Can and Stack, which return the sketch so that calls
 * chain. What is called later lies in front, so the order of a chain is the depth of the pile.
 * Coin and Can stamp the MoneyArt icons by their middle, while Stack builds a column of flat coins
 * up from the common floor. The sparser heaps pass through Enlarged, which scales the whole
 * composition at once.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Art;

/// <summary>Heaps of coins and canisters, 240 by 200 units.</summary>
internal static class PileArt
{
    /// <summary>
    /// Stack measures its columns from here, so columns in one heap share a ground level.
    /// </summary>
    private const float Floor = 188;

    public static void FewCoins(Sketch s) => s.Enlarged(pile => pile.Stack(92, 5).Stack(152, 3).Coin(122, 154, 0.76f).Glint(178, 92, 14));

    /// <summary>
    /// The bag goes first as the backdrop; at 1.8 its 100-unit box covers x = 30 to 210, and the
    /// stacks stand before it.
    /// </summary>
    public static void ManyCoins(Sketch s) =>
        s.Stamp(120, 92, 1.8f, MoneyArt.Bag).Stack(42, 5).Stack(198, 6).Stack(156, 2).Coin(84, 160, 0.66f).Glint(40, 60, 16);

    public static void FewCanisters(Sketch s) => s.Enlarged(pile => pile.Can(148, 124, 1.1f, 10).Can(90, 130, 1.25f, -6).Glint(192, 62, 14));

    public static void ManyCanisters(Sketch s) =>
        s.Can(86, 62, 1, -10).Can(154, 60, 1, 10).Can(52, 138, 1, -6).Can(188, 138, 1, 6).Can(117, 132, 1.25f).Glint(218, 40, 16);

    public static void Handful(Sketch s) => s.Enlarged(pile => pile.Can(144, 134, 1.1f, 6).Coin(86, 154, 0.76f));

    public static void Stacked(Sketch s) => s.Enlarged(pile => pile.Can(150, 128, 1.2f, 6).Stack(70, 4).Coin(108, 160, 0.66f));

    public static void Doubled(Sketch s) => s.Can(180, 132, 1.05f, 10).Can(122, 116, 1.25f).Stack(52, 6).Stack(96, 2).Coin(146, 164, 0.58f);

    public static void Sack(Sketch s) => s.Stamp(94, 106, 1.65f, MoneyArt.Bag).Can(176, 138, 1.05f, 8).Stack(40, 2).Glint(196, 52, 15);

    /// <summary>
    /// The contents come before the planks, which start at y = 112 and hide their lower parts. The
    /// coin at y = 108 with scale 0.5 reaches from 85.5 to 130.5, so it seems to lie half inside.
    /// </summary>
    public static void Crate(Sketch s) => s.Can(78, 72, 1, -14).Can(160, 66, 1.05f, 12).Coin(116, 90, 0.62f).Coin(54, 108, 0.5f).Coin(186, 108, 0.5f)
        .Solid(Box(36, 112, 168, 78, 6), Wood, planks => planks.Ink("M36 138H204M36 164H204", 0.5f))
        .Pair(120, half => half.Flat(Box(184, 112, 20, 78, 4), Sand)).Coin(120, 151, 0.56f).Glint(26, 44, 15);

    /// <summary>
    /// Runs from the open lid and its lining through the contents to the front, which hides the
    /// lower edges of the treasure. The band, the crown and the loose coins outside have to follow
    /// the front.
    /// </summary>
    public static void Chest(Sketch s) => s.Solid("M40 112L30 44Q34 14 70 14H170Q206 14 210 44L200 112Z", Gold)
        .Flat("M54 112L46 46Q48 30 72 30H168Q192 30 194 46L186 112Z", Wine)
        .Can(84, 76, 0.84f, -14).Can(158, 74, 0.84f, 14).Coin(120, 84, 0.54f).Coin(56, 106, 0.46f).Coin(184, 106, 0.46f).Coin(96, 110, 0.46f)
        .Coin(146, 110, 0.46f)
        .Solid(Box(34, 116, 172, 72, 8), Violet, sides => sides.Pair(120, half => half.Flat(Box(172, 110, 18, 84), Gold, 0.7f)))
        .Solid(Box(28, 112, 184, 17, 6), Gold).Stamp(120, 154, 0.54f, TokenArt.Crown).Stack(34, 2).Coin(210, 170, 0.48f).Glint(222, 22, 16)
        .Glint(14, 84, 12);

    /// <summary>Brings a small pile up towards the middle of the box.</summary>
    private static Sketch Enlarged(this Sketch s, Action<Sketch> pile) => s.At(-24, -46, 1.2f, pile);

    /// <summary>
    /// The slight turn of -10 degrees is shared by the upright coins of each heap.
    /// </summary>
    private static Sketch Coin(this Sketch s, float x, float y, float scale) => s.Stamp(x, y, scale, MoneyArt.Coin, -10);

    private static Sketch Can(this Sketch s, float x, float y, float scale, float degrees = 0) => s.Stamp(x, y, scale, MoneyArt.Canister, degrees);

    /// <summary>
    /// Coins are added from the bottom up so that each one covers the top of the one below.
    /// </summary>
    private static Sketch Stack(this Sketch s, float x, int coins)
    {
        // The remainder shifts coins by -2, 0 and 2 in turn for an uneven column. Each rises 14
        // units: in a stack of five the top faces lie at y = 170, 156, 142, 128 and 114.
        for (int i = 0; i < coins; i++)
            s.At(x + (i % 3 - 1) * 2, Floor - 18 - 14 * i, 1, coin => coin
                .Flat("M-29 0V13A29 11 0 0 0 29 13V0A29 11 0 0 0 -29 0Z", Amber, 0.8f).Fill(Oval(0, 0, 27, 9), Gold).Fill(Oval(0, 0, 16, 5), Lemon));
        return s;
    }
}
