/*
 * Each method paints one place in a box of 100 units, from back to front, as a chain of shapes on
 * the sketch. Handles, hoses and walls therefore come before the parts that hide their ends. Rows
 * of columns, stripes or windows come from Repeat, whose path strings join into a single shape.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Art;

/// <summary>Drawings of the places that the player visits, in an icon's box.</summary>
internal static class PlaceArt
{
    /// <summary>
    /// The handle goes first so that the glass covers its ends. The foam is one joined path of
    /// clockwise shapes, so overlaps merge into a single white mass; the last box is the drip that
    /// runs down to y = 50.
    /// </summary>
    public static void Bar(Sketch s) => s.Rod("M68 42H82Q88 42 88 50V66Q88 74 80 74H68", Glass, 5)
        .Solid(Box(15, 28, 56, 65, 8), Gold).Line("M30 54V80M43 54V80M56 54V80", Amber, 5)
        .Blob(Circle(21, 28, 12) + Circle(38, 20, 13) + Circle(54, 23, 12) + Circle(65, 29, 10) + Box(24, 24, 40, 14) + Box(26, 30, 11, 20, 5), White);

    /// <summary>
    /// The clapper has its origin at the hinge, so -14 degrees swings it open there. Its stripes
    /// start at x = 12, 38 and 64 and overrun the bar by a unit above and below, to leave no gap at
    /// its edges.
    /// </summary>
    public static void Cinema(Sketch s) => s.Solid(Box(11, 44, 80, 48, 6), Violet).Fill(Star(51, 69, 17), Gold)
        .At(11, 42, 1, clapper => clapper.Solid(Box(-2, -17, 81, 17, 3), White,
            bar => bar.Fill(Repeat(3, i => $"M{26 * i + 12} -18h13l-9 19h-13Z"), Ink)), -14);

    public static void GasStation(Sketch s) => s.Rod("M64 52Q77 52 77 66C77 86 91 84 91 68V38L81 26", Slate, 2.5f)
        .Solid("M14 88V24Q14 7 31 7H49Q66 7 66 24V88Z", Alert).Flat(Box(24, 19, 32, 23, 4), Cream, 0.7f).Ink("M39 37L46 26", 0.7f)
        .Fill("M40 51C54 68 48 76 40 76C32 76 26 68 40 51Z", Gold).Flat(Box(7, 83, 66, 11, 4), Silver);

    /// <summary>
    /// After Z the pen is back at the door's first corner, so the L that follows draws one diagonal
    /// without a new move.
    /// </summary>
    public static void Farm(Sketch s) => s
        .Solid("M13 92V48L26 22L50 10L74 22L87 48V92Z", Alert).Rod("M9 51L24 21L50 9L76 21L91 51", Cream, 4)
        .Flat(Box(30, 56, 40, 36), Wine, 0.7f).Line("M34 60H66V88H34ZL66 88M66 60L34 88", Cream, 4).Flat(Circle(50, 36, 8), Gold, 0.7f);

    /// <summary>
    /// Columns start at x = 16, 43 and 70, which is symmetric about 50. Roof and step come later
    /// and cover their two ends.
    /// </summary>
    public static void Bank(Sketch s) => s.Flat(Box(17, 38, 66, 44), Slate)
        .Flat(Repeat(3, i => Box(16 + 27 * i, 38, 14, 44)), Cream, 0.8f)
        .Solid("M6 34L50 6L94 34V42H6Z", Cream).Solid(Box(6, 80, 88, 14, 3), Cream).Flat(Circle(50, 27, 8), Gold, 0.6f);

    /// <summary>
    /// Ring and strokes form one path, each piece opening with its own M, so one width and colour
    /// serve the whole anchor.
    /// </summary>
    public static void Port(Sketch s) => s
        .Rod(Circle(50, 19, 9) + "M50 29V86M33 41H67M17 62C20 94 80 94 83 62M11 70L16 57L29 65M89 70L84 57L71 65", Glass, 7);

    /// <summary>
    /// Remainder and whole division by 2 lay the four windows out in two columns and two rows: i =
    /// 3 gives x = 78 and y = 74.
    /// </summary>
    public static void Town(Sketch s) => s
        .Solid("M34 92V26L51 6L68 26V92Z", Gold).Flat(Circle(51, 34, 8), White, 0.7f)
        .Solid("M6 92V56L25 38L44 56V92Z", Alert).Solid(Box(58, 50, 36, 42), Teal)
        .Fill(Box(19, 60, 12, 11, 2) + Box(19, 77, 12, 12, 2) + Repeat(4, i => Box(65 + i % 2 * 13, 59 + i / 2 * 15, 9, 9, 2)), Cream);
}
