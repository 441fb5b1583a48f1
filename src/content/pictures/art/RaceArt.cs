/*
 * Paints icons in a box of 100 units, each a chain of shapes from back to front. Five of them,
 * Duel, PoliceBadge, Drift, Jump and Nozzle, also serve as emblems in CupArt.Styles, where they
 * are shrunk to about half size, so they must stay legible when small. They are passed there as
 * delegates, so their signature has to remain a single Sketch. Symmetric parts are drawn once, on
 * the right, and mirrored by Pair.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Art;

/// <summary>Drawings of car stats and of the kinds of game, in an icon's box.</summary>
internal static class RaceArt
{
    /// <summary>
    /// Each coloured arc starts where the one before it ends, at 34, 31 and at 66, 31, so moving a
    /// joint means editing two arcs. The hub goes last to cover the needle's foot.
    /// </summary>
    public static void Speed(Sketch s) => s
        .Solid("M13 84A45 45 0 1 1 87 84Z", White)
        .Line("M20 68A32 32 0 0 1 34 31", Go, 9).Line("M34 31A32 32 0 0 1 66 31", Gold, 9).Line("M66 31A32 32 0 0 1 80 68", Alert, 9)
        .Flat("M45 59L69 41L55 68Z", Ink, 0.6f).Dot(50, 64, 9, Ink);

    public static void Acceleration(Sketch s) => s.Solid("M6 16H28L54 50L28 84H6L30 50Z", Gold).Solid("M46 16H68L94 50L68 84H46L70 50Z", Orange);

    /// <summary>
    /// Each groove is a polygon of two corners, that is a line. It leans 5 degrees between radius
    /// 38 and 46, and ends a unit beyond the tyre so that it cuts through to the edge. The 14
    /// grooves lie about 26 degrees apart.
    /// </summary>
    public static void Tyre(Sketch s) => s
        .Solid(Circle(50, 50, 45), Slate.Lighter(0.18f),
            rubber => rubber.Ink(Repeat(14, i => Polygon(Around(50, 50, 38, i * 360f / 14), Around(50, 50, 46, i * 360f / 14 + 5))), 0.7f))
        .Solid(Circle(50, 50, 26), Silver).Fill(Star(50, 50, 19, waist: 0.4f), Steel).Dot(50, 50, 5, Ink);

    public static void Flame(Sketch s) => s
        .Solid("M47 5C70 16 70 34 69 42Q77 38 79 29C98 60 84 95 50 95C18 95 4 66 24 36Q26 46 32 48C30 30 50 24 47 5Z", Orange)
        .Fill("M52 44C58 58 70 62 68 75C66 94 34 94 32 75C31 62 48 58 52 44Z", Gold).Fill("M51 66C64 78 58 88 50 88C42 88 38 78 51 66Z", Cream);

    /// <summary>
    /// The shell follows the body and hides its back; the spiral is one stroke that begins at the
    /// shell's lower edge.
    /// </summary>
    public static void SlowMotion(Sketch s) => s.Ink("M78 42L73 22M86 42L92 22", 0.8f).Flat(Circle(73, 20, 4), White, 0.6f)
        .Flat(Circle(92, 20, 4), White, 0.6f)
        .Solid("M4 86Q16 70 68 66V50A13 13 0 0 1 94 50V64Q94 86 72 86Z", Mint).Dot(84, 52, 3.2f, Ink)
        .Solid(Circle(39, 47, 30), Orange).Ink("M39 77C66 66 62 32 39 33C22 35 22 58 37 58Q47 56 42 47", 0.8f);

    /// <summary>
    /// The dark checks run past the cloth above and below and are shaped by its outline, while
    /// their inner edges slope with the wave. The pole comes last and covers the edge at x = 14.
    /// </summary>
    public static void Flag(Sketch s) => s.At(4, 4, 1, flag => flag
        .Solid("M14 14Q32 2 50 12T88 12V60Q68 70 50 60T14 62Z", White, cloth => cloth
            .Fill("M14 0H32V24L14 30ZM50 0H69V33L50 28ZM32 24L50 28V44L32 40ZM69 33L88 28V44L69 49ZM14 46L32 40V70H14ZM50 44L69 49V70H50Z", Ink))
        .Rod("M12 8V86", Gold, 5));

    public static void PoliceBadge(Sketch s) => s
        .Solid("M50 5Q64 17 81 10L92 24Q82 36 88 56C90 78 64 84 50 95C36 84 10 78 12 56Q18 36 8 24L19 10Q36 17 50 5Z", Gold)
        .Flat(Circle(50, 50, 24), Blue, 0.7f).Fill(Star(50, 51, 19), White);

    /// <summary>
    /// The smaller car goes first and higher up, so it reads as farther away, and the larger one
    /// overlaps it. TokenArt.Car without a colour fits the delegate directly; the other needs a
    /// lambda.
    /// </summary>
    public static void Duel(Sketch s) => s.Stamp(66, 33, 0.64f, car => TokenArt.Car(car, Teal)).Stamp(38, 66, 0.72f, TokenArt.Car);

    /// <summary>
    /// Seen from above and drawn upright about the origin, then turned by 58 degrees. The wheels
    /// reach x = 23 where the body ends at 18, so 5 units show on each side.
    /// </summary>
    public static void Drift(Sketch s) => s.Rod("M12 88Q10 56 36 40M38 90Q36 72 54 62", Steel, 5).At(60, 40, 1, car => car
        .Pair(0, half => half.Flat(Box(13, -24, 10, 15, 3) + Box(13, 10, 10, 15, 3), Slate, 0.7f))
        .Solid(Box(-18, -34, 36, 68, 11), Violet).Flat("M-12 -14Q0 -19 12 -14L10 -4H-10ZM-10 15H10L11 23H-11Z", Glass, 0.6f), 58);

    /// <summary>
    /// SideCar has its origin in the car's middle, so the tilt of -22 degrees leaves it in place
    /// above the ramp.
    /// </summary>
    public static void Jump(Sketch s) => s
        .Solid("M5 93L58 68V93Z", Gold, ramp => ramp.Line("M24 96L36 70M42 98L56 66", Alert, 8)).At(55, 37, 1, SideCar, -22);

    /// <summary>
    /// Hose, lever and guard come before the green body, which hides where they join it.
    /// </summary>
    public static void Nozzle(Sketch s) => s.Rod("M80 58Q92 74 84 89", Slate, 7).Rod("M46 24L26 20L14 38", Silver, 7)
        .Rod("M50 40Q50 66 74 62", Silver, 2).Solid("M42 14H66Q74 14 78 22L90 52L74 62L62 42H42Z", Go)
        .Solid("M20 54C38 76 32 90 20 90C8 90 2 76 20 54Z", Gold);

    /// <summary>
    /// The patch overruns the head on the right and is cut by its outline. The muzzle follows the
    /// head to cover its flat lower edge, and eyes and nostrils are drawn for one side only.
    /// </summary>
    public static void Cow(Sketch s) => s
        .Pair(50, half => half.Flat("M62 22Q74 18 74 6Q86 20 72 32Z", Sand, 0.8f).Flat("M72 34Q88 26 96 38Q88 52 72 46Z", Slate, 0.8f))
        .Solid("M24 44C22 10 78 10 76 44V72H24Z", White, hide => hide.Fill("M54 10H84V56Q50 60 54 10Z", Steel))
        .Solid(Oval(50, 75, 32, 19), Pink).Pair(50, half => half.Fill(Oval(63, 44, 4, 5.5f), Ink).Fill(Oval(61, 73, 3.5f, 5), Wine));

    /// <summary>
    /// Both wheels stand on the same ground: 69 + 24 and 78 + 15 each give 93. Keep that sum when
    /// resizing one.
    /// </summary>
    public static void Tractor(Sketch s) => s.Rod("M76 44V22", Steel, 3)
        .Solid("M16 16H50L56 42H86Q93 42 93 50V72H16Z", Go).Flat("M25 24H43L47 43H25Z", Glass, 0.7f).Flat(Box(10, 10, 46, 8, 4), Cream, 0.8f)
        .Flat(Circle(30, 69, 24), Slate).Flat(Circle(30, 69, 11), Gold, 0.7f).Flat(Circle(78, 78, 15), Slate).Flat(Circle(78, 78, 6), Gold, 0.6f);

    /// <summary>A car from the side, about the origin.</summary>
    public static void SideCar(Sketch s) => s
        .Solid("M-38 12V-4Q-36 -8 -28 -8L-20 -22H8L19 -8Q38 -6 39 4V12Z", Alert).Flat("M-19 -7L-15 -16H5L11 -7Z", Glass, 0.5f)
        .Pair(0, half => half.Flat(Circle(21, 13, 9), Slate, 0.8f).Dot(21, 13, 4, White));
}
