/*
 * Paints career icons in a box of 100 units, each a chain of shapes from back to front, with
 * mirrored parts given once through Pair. Car and Crown are shared widely: the car appears in
 * Garage, RaceArt and ProductArt, the crown on medals and the chest. Wrench is reused by Tools.
 * Empty differs from the rest, since it takes a drawing and returns a new one with other colours.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Art;

/// <summary>Drawings of what a career is made of, in an icon's box.</summary>
internal static class TokenArt
{
    /// <summary>
    /// Fixes the colour so that Car can be passed as an Action&lt;Sketch&gt;, as Garage does.
    /// </summary>
    public static void Car(Sketch s) => Car(s, Alert);

    /// <summary>
    /// The tyres span y = 66 to 88 and go first, so the body, which ends at 74, and the bumper hide
    /// their tops. Only the body takes the given paint.
    /// </summary>
    public static void Car(Sketch s, Color paint) => s
        .Pair(50, half => half.Flat(Box(13, 66, 18, 22, 5), Slate))
        .Solid("M17 46L25 21Q27 14 35 14H65Q73 14 75 21L83 46Q94 50 94 62V74H6V62Q6 50 17 46Z", paint)
        .Flat("M27 43L33 24H67L73 43Z", Glass, 0.7f).Gleam("M44 29L40 38")
        .Pair(50, half => half.Flat(Circle(22, 58, 7), Lemon, 0.7f))
        .Fill(Box(36, 55, 28, 9, 4), Ink)
        .Flat(Box(4, 69, 92, 10, 5), Silver, 0.8f);

    /// <summary>
    /// The chimney's foot at y = 37 falls within the band of the roof, which is drawn later and
    /// hides it.
    /// </summary>
    public static void Home(Sketch s) => s
        .Flat(Box(66, 13, 13, 24, 2), Wood)
        .Solid("M18 48L50 20L82 48V91H18Z", Cream)
        .Solid("M4 48L50 7L96 48L86 59L50 27L14 59Z", Alert)
        .Flat("M39 91V68A11 11 0 0 1 61 68V91Z", Teal)
        .Gleam("M20 43L46 19", 3);

    /// <summary>
    /// The bolt is stroked in its own colour after the fill, which makes it a little heavier. The
    /// cog's notches reach in to 46 * 0.74, about 34, and so stay clear of the disc of 23.
    /// </summary>
    public static void Tuning(Sketch s) => s
        .Solid(Cog(50, 50, 46), Teal.Lighter(0.2f))
        .Flat(Circle(50, 50, 23), Cream)
        .Fill("M55 33L39 53H48L45 67L61 46H52Z", Alert).Line("M55 33L39 53H48L45 67L61 46H52Z", Alert, 2);

    /// <summary>
    /// Centred at y = 54 because a star with five points reaches less far down than up: it spans
    /// about 6 to 93, which looks centred in the box.
    /// </summary>
    public static void Fame(Sketch s) => s.Solid(Star(50, 54, 48, waist: 0.55f), Gold).Gleam("M49 24L42 40L26 43");

    public static void Crown(Sketch s) => s
        .Solid("M17 78L9 30L32 48L50 18L68 48L91 30L83 78Z", Gold)
        .Pair(50, half => half.Flat(Circle(11, 28, 6), Lemon, 0.8f)).Flat(Circle(50, 16, 7), Lemon, 0.8f)
        .Solid(Box(14, 73, 72, 15, 5), Amber).Flat(Regular(50, 56, 9, 4), Alert, 0.6f);

    public static void Trophy(Sketch s) => s
        .Pair(50, half => half.Rod("M72 21H88Q90 45 66 50", Amber, 4))
        .Flat(Box(43, 56, 14, 22), Amber).Solid("M24 8H76C78 44 68 62 50 62C32 62 22 44 24 8Z", Gold)
        .Solid(Box(27, 76, 46, 18, 4), Wood).Fill(Star(50, 33, 14), Cream);

    public static void Garage(Sketch s) => s
        .Solid("M9 36L50 12L91 36V92H9Z", Cream).Flat(Box(19, 44, 62, 48), Slate, 0.8f)
        .Rod("M9 34L50 11L91 34", Teal, 7).Stamp(50, 70, 0.58f, Car);

    /// <summary>
    /// The fold and the road belong to the sheet, so its outline trims them. The pin's tip is at
    /// 64, 64, and its dot sits at the centre of the round head, whose radius is 19.
    /// </summary>
    public static void Map(Sketch s) => s
        .Solid("M6 30L35 21L65 31L94 22V83L65 93L35 83L6 92Z", Mint, sheet => sheet.Fill("M35 21L65 31V93L35 83Z", Go)
            .Line("M10 82Q26 52 42 68T66 62", Cream, 6))
        .Solid("M64 64C52 48 45 40 45 26A19 19 0 0 1 83 26C83 40 76 48 64 64Z", Alert).Dot(64, 26, 7, White);

    /// <summary>
    /// Upright about the origin and then turned by 45 degrees, so the tool lies along the diagonal,
    /// where its length of 103 units fits the box.
    /// </summary>
    public static void Wrench(Sketch s) => s.At(50, 50, 1, tool => tool
        .Solid("M-9 -51V-32L0 -27L9 -32V-51C30 -42 28 -16 9 -9V43A9 9 0 0 1 -9 43V-9C-28 -16 -30 -42 -9 -51Z", Silver).Dot(0, 41, 3, Ink), 45);

    /// <summary>
    /// Tilted the opposite way to Wrench, so the two cross at right angles, with the wrench on top
    /// because it is added last.
    /// </summary>
    public static void Tools(Sketch s) => s.At(50, 50, 1, driver => driver
        .Flat("M-4 8V-32L-7 -40L-4 -53H4L7 -40L4 -32V8Z", Steel).Solid(Box(-11, 8, 22, 45, 9), Alert), -45).With(Wrench);

    public static void Drill(Sketch s) => s
        .Rod("M74 30H92", Silver, 4).Solid("M24 42H48L42 78H22Z", Slate).Solid(Box(14, 74, 42, 17, 5), Amber)
        .Solid(Box(62, 20, 16, 20, 3), Steel).Solid(Box(8, 13, 58, 34, 12), Amber).Ink("M20 25H34M20 35H34", 0.7f);

    /// <summary>
    /// The lid overlaps the tray down to y = 52, and the latches, from 45 to 61, bridge that edge,
    /// so they have to follow both.
    /// </summary>
    public static void Toolbox(Sketch s) => s
        .Rod("M36 32V19H64V32", Silver, 4).Solid(Box(9, 44, 82, 42, 6), Alert).Solid(Box(6, 31, 88, 21, 7), Alert)
        .Pair(50, half => half.Flat(Box(22, 45, 12, 16, 3), Silver, 0.7f));

    /// <summary>The socket that a token leaves: its outline, filled with dark blue.</summary>
    public static Action<Sketch> Empty(Action<Sketch> token) => s => s.Recoloured(color => color == Ink ? Ink : Slate, token);
}
