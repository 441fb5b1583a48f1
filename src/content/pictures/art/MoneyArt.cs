/*
 * Each method paints one picture in a box of 100 units by chaining shapes from back to front, so a
 * later shape hides the edges of an earlier one. Coin and Bag double as building blocks: Bag
 * stamps Coin on its front, and PileArt stamps Coin, Canister and Bag into its heaps, so a change
 * here shows there too.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Art;

/// <summary>Drawings of the two currencies, in an icon's box.</summary>
internal static class MoneyArt
{
    /// <summary>
    /// The star is filled and then stroked in the same cream, which thickens it and blunts its
    /// points.
    /// </summary>
    public static void Coin(Sketch s) => s
        .Solid(Circle(50, 50, 45), Gold)
        .Dot(50, 50, 31, Amber)
        .Fill(Star(50, 52, 23), Cream).Line(Star(50, 52, 23), Cream, 3)
        .Gleam("M15 38A37 37 0 0 1 36 16");

    public static void Canister(Sketch s) => s
        .Solid("M10 21L24 7L39 22L25 36Z", Gold)
        .Solid("M19 35L43 9H78Q87 9 87 18V86Q87 95 78 95H28Q19 95 19 86Z", Alert)
        .Fill(Box(48, 18, 29, 9, 4.5f), Ink)
        .Line("M39 48L67 78M67 48L39 78", Alert.Lighter(0.55f), 8)
        .Gleam("M27 41V62", 3.5f);

    /// <summary>
    /// The neck ends at y = 30 and the body starts at 29; the cord drawn last covers that seam.
    /// </summary>
    public static void Bag(Sketch s) => s
        .Solid("M38 30L27 9Q39 4 50 11Q61 4 73 9L62 30Z", Sand)
        .Solid("M38 29H62C84 42 94 62 91 78Q88 94 50 94Q12 94 9 78C6 62 16 42 38 29Z", Sand)
        .Rod("M37 30H63", Alert, 4).Stamp(50, 64, 0.44f, Coin);

    /// <summary>
    /// The awning's four scallops are 22.5 wide, from x = 5 to 95, and its stripes change colour at
    /// their joints, 27.5, 50 and 72.5.
    /// </summary>
    public static void Store(Sketch s) => s
        .Solid(Box(14, 36, 72, 56, 4), Cream).Flat(Box(23, 57, 28, 21, 2), Glass, 0.8f).Flat(Box(60, 57, 17, 35), Teal, 0.8f)
        .Solid("M16 10H84L95 38A11.25 11 0 0 1 72.5 38A11.25 11 0 0 1 50 38A11.25 11 0 0 1 27.5 38A11.25 11 0 0 1 5 38Z", Alert,
            awning => awning.Fill("M33 10H50V52H27.5V38ZM67 10H100V52H72.5V38Z", White));

    /// <summary>
    /// The lid overlaps the box by 4 units and covers the foot of the bow, so it goes last. Both
    /// ribbons span x = 42 to 58 and must move together.
    /// </summary>
    public static void Gift(Sketch s) => s
        .Pair(50, half => half.Flat("M50 30C54 2 86 2 77 22Q72 30 50 30Z", Gold))
        .Solid(Box(16, 46, 68, 47, 5), Alert, box => box.Fill(Box(42, 40, 16, 60), Gold))
        .Solid(Box(9, 30, 82, 20, 5), Alert, lid => lid.Fill(Box(42, 26, 16, 30), Gold));

    /// <summary>
    /// Drawn about the origin so that the tilt of 14 degrees turns it on its centre; its corners
    /// then reach at most about 45 units out, inside the box.
    /// </summary>
    public static void Dice(Sketch s) => s.At(50, 50, 1, die => die.Solid(Box(-37, -37, 74, 74, 15), White)
        .Dot(0, 0, 7.5f, Alert).Pair(0, half => half.Dot(18, -18, 7, Ink).Dot(18, 18, 7, Ink)), 14);
}
