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

    public static void Back(Sketch s) => s.Solid("M7 50L48 11V34H90V66H48V89Z", White);

    public static void Lock(Sketch s) => s
        .Rod("M31 46V32A19 19 0 0 1 69 32V46", Silver, 9)
        .Solid(Box(14, 42, 72, 52, 11), Gold)
        .Dot(50, 62, 8, Ink).Line("M50 64V78", Ink, 8)
        .Gleam("M23 53V68");

    public static void Hand(Sketch s) => s
        .Solid("M41 12A9 9 0 0 1 59 12V36C62 30 72 32 72 39C76 34 84 37 84 44C88 41 94 44 94 51V62Q94 75 85 84H47Q36 74 23 57C17 48 28 40 35 48L41 55Z", White)
        .Ink("M59 36V50M72 39V52M84 44V54", 0.7f)
        .Solid(Box(42, 81, 48, 15, 5), Teal);
}
