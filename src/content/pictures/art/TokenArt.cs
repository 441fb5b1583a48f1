using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Art;

/// <summary>Drawings of what a career is made of, in an icon's box.</summary>
internal static class TokenArt
{
    public static void Car(Sketch s) => Car(s, Alert);

    public static void Car(Sketch s, Color paint) => s
        .Pair(50, half => half.Flat(Box(13, 66, 18, 22, 5), Slate))
        .Solid("M17 46L25 21Q27 14 35 14H65Q73 14 75 21L83 46Q94 50 94 62V74H6V62Q6 50 17 46Z", paint)
        .Flat("M27 43L33 24H67L73 43Z", Glass, 0.7f).Gleam("M44 29L40 38")
        .Pair(50, half => half.Flat(Circle(22, 58, 7), Lemon, 0.7f))
        .Fill(Box(36, 55, 28, 9, 4), Ink)
        .Flat(Box(4, 69, 92, 10, 5), Silver, 0.8f);

    public static void Home(Sketch s) => s
        .Flat(Box(66, 13, 13, 24, 2), Wood)
        .Solid("M18 48L50 20L82 48V91H18Z", Cream)
        .Solid("M4 48L50 7L96 48L86 59L50 27L14 59Z", Alert)
        .Flat("M39 91V68A11 11 0 0 1 61 68V91Z", Teal)
        .Gleam("M20 43L46 19", 3);

    public static void Tuning(Sketch s) => s
        .Solid(Cog(50, 50, 46), Teal.Lighter(0.2f))
        .Flat(Circle(50, 50, 23), Cream)
        .Fill("M55 33L39 53H48L45 67L61 46H52Z", Alert).Line("M55 33L39 53H48L45 67L61 46H52Z", Alert, 2);
}
