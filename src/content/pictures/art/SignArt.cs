/*
 * Paints button signs in a box of 100 units, the simplest as a single thick stroke or a single
 * outline and the rest as layers from back to front. Two signs are derived from others instead of
 * drawn anew: Right mirrors Left, and MusicOff recolours Music, so they follow changes to their
 * source. The block arrows each carry their own path.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Art;

/// <summary>Drawings of the signs on buttons, in an icon's box.</summary>
internal static class SignArt
{
    public static void Plus(Sketch s) => s.Rod("M50 20V80M20 50H80", White, 20);

    public static void Close(Sketch s) => s.Rod("M25 25L75 75M75 25L25 75", White, 20);

    public static void Check(Sketch s) => s.Rod("M19 53L40 74L81 27", White, 20);

    /// <summary>
    /// Forward is this outline with each x taken from 100, as 7 becomes 93, so a change to one has
    /// to be copied to the other by hand.
    /// </summary>
    public static void Back(Sketch s) => s.Solid("M7 50L48 11V34H90V66H48V89Z", White);

    /// <summary>
    /// The shackle ends at y = 46, behind the body that starts at 42, so it must be drawn first.
    /// The keyhole is a dot with a line running down from it.
    /// </summary>
    public static void Lock(Sketch s) => s
        .Rod("M31 46V32A19 19 0 0 1 69 32V46", Silver, 9)
        .Solid(Box(14, 42, 72, 52, 11), Gold)
        .Dot(50, 62, 8, Ink).Line("M50 64V78", Ink, 8)
        .Gleam("M23 53V68");

    /// <summary>
    /// The cuff comes last to cover the open edge of the wrist at y = 84.
    /// </summary>
    public static void Hand(Sketch s) => s
        .Solid("M41 12A9 9 0 0 1 59 12V36C62 30 72 32 72 39C76 34 84 37 84 44C88 41 94 44 94 51V62Q94 75 85 84H47Q36 74 23 57C17 48 28 40 35 48L41 55Z", White)
        .Ink("M59 36V50M72 39V52M84 44V54", 0.7f)
        .Solid(Box(42, 81, 48, 15, 5), Teal);

    public static void Forward(Sketch s) => s.Solid("M93 50L52 89V66H10V34H52V11Z", White);

    public static void Up(Sketch s) => s.Solid("M50 7L89 48H66V90H34V48H11Z", Go);

    public static void Down(Sketch s) => s.Solid("M50 93L11 52H34V10H66V52H89Z", Alert);

    /// <summary>
    /// Shares its outline with Down but not its colour; the path is written out twice.
    /// </summary>
    public static void Pointer(Sketch s) => s.Solid("M50 93L11 52H34V10H66V52H89Z", Gold).Gleam("M42 19V46");

    public static void Left(Sketch s) => s.Rod("M64 20L32 50L64 80", White, 19);

    /// <summary>
    /// Mirrors about x = 50, the middle of the box, so the sign stays centred.
    /// </summary>
    public static void Right(Sketch s) => s.Flipped(50, Left);

    /// <summary>
    /// The outer arc of radius 39 runs clockwise and the inner one of 21 runs back the other way,
    /// which encloses a band 18 units thick. The last lines form the arrowhead.
    /// </summary>
    public static void Replay(Sketch s) => s.Blob("M22 23A39 39 0 1 1 14 66L31 59A21 21 0 1 0 35 36L45 46H10V11Z", White);

    /// <summary>
    /// The notes overlap the ends of the stems. The stem path winds clockwise like the ovals, so
    /// the joined path is a union and no holes appear.
    /// </summary>
    public static void Music(Sketch s) => s
        .Blob("M32 19L86 8V68H76V32L42 39V78H32Z" + Oval(26, 78, 16, 13) + Oval(70, 68, 16, 13), White);

    /// <summary>
    /// Multiplying by shaded silver dulls the sign without a second drawing. The slash is added
    /// outside Recoloured, so it keeps its full colour, with the ink stroke beneath as its edge.
    /// </summary>
    public static void MusicOff(Sketch s) =>
        s.Recoloured(color => color * Silver.Shaded(), Music).Ink("M14 14L86 86", 3.8f).Line("M14 14L86 86", Alert, 10);

    public static void Warning(Sketch s) =>
        s.Solid("M43 13Q50 3 57 13L94 79Q98 90 86 90H14Q2 90 6 79Z", Gold).Line("M50 35V57", Ink, 11).Dot(50, 74, 6.5f, Ink);

    /// <summary>
    /// The handle starts about 30 units from the lens's centre, inside its radius of 35, so the
    /// lens drawn afterwards hides the end.
    /// </summary>
    public static void Magnifier(Sketch s) => s.Rod("M62 62L85 85", Wood, 12)
        .Solid(Circle(41, 41, 35), Silver).Flat(Circle(41, 41, 24), Glass, 0.7f).Line("M27 40Q28 28 40 27", White, 5);

    public static void Video(Sketch s) => s.Ink("M33 7L50 24L67 7")
        .Solid(Box(5, 24, 90, 68, 13), Violet).Flat(Box(16, 34, 68, 47, 8), Cream, 0.7f).Flat("M41 44L64 57.5L41 71Z", Alert, 0.7f);

    /// <summary>
    /// Both hands are one stroke that bends at 50, 56, the centre of the face; moving the face
    /// means moving that point too.
    /// </summary>
    public static void Clock(Sketch s) => s.Flat(Box(39, 4, 22, 12, 4), Alert).Rod("M76 27L81 22", Alert, 6)
        .Solid(Circle(50, 56, 39), Teal).Flat(Circle(50, 56, 28), White, 0.7f).Ink("M50 38V56L62 64", 1.1f);
}
