/*
 * Makes facial hair as callbacks that keep their colour until a Person is drawn. A beard given as
 * Person.Marks lies under the mouth and nose, while a moustache in Person.Wears is drawn after
 * them.
 */
using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Portraits;

/// <summary>Beards and moustaches.</summary>
internal static class Whiskers
{
    /// <summary>
    /// The shading runs out to x = -50 and 50, past the 90 wide skull, so it needs the same head
    /// path as the Person to be cut to the face.
    /// </summary>
    public static Action<Sketch> Stubble(string head) => s =>
        s.Clip(head, face => face.Fill("M-50 10Q-36 34 -20 26Q0 20 20 26Q36 34 50 10V70H-50Z", Ink.WithAlpha(0.18f)));

    public static Action<Sketch> Beard(Color color) => s => s
        .Solid("M-45 4Q-38 28 -20 25Q0 19 20 25Q38 28 45 4C56 50 28 80 0 82C-28 80 -56 50 -45 4Z", color)
        .Line("M-14 58L-11 68M2 60V71M17 56L14 66", color.Shaded().Shaded(), 3);

    public static Action<Sketch> Goatee(Color color) =>
        s => s.Flat("M-24 32Q-22 22 0 24Q22 22 24 30C28 56 12 68 0 70C-12 68 -28 56 -24 32Z", color, 0.7f);

    /// <summary>
    /// Each half starts at x = 2, which leaves a bare gap in the middle.
    /// </summary>
    public static Action<Sketch> Pencil(Color color) => s => s.Pair(0, half => half.Flat("M2 24Q12 22 21 27Q10 28 2 26Z", color, 0.5f));

    public static Action<Sketch> Brush(Color color) =>
        s => s.Flat("M0 24C10 18 24 22 26 33Q10 34 0 29Q-10 34 -26 33C-24 22 -10 18 0 24Z", color, 0.6f);

    public static Action<Sketch> Handlebar(Color color) => s =>
        s.Pair(0, half => half.Flat("M0 23C12 14 22 28 33 25Q39 23 38 15C50 32 24 42 0 30Z", color, 0.7f));

    public static Action<Sketch> Horseshoe(Color color) => s =>
        s.Flat("M0 23C22 18 30 28 29 54L21 57Q23 32 16 29Q0 31 -16 30Q-23 32 -21 57L-29 54C-30 28 -22 18 0 23Z", color, 0.6f);
}
