using Vantorra.Content.Pictures.Drawing;
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Figures;
using static Vantorra.Content.Pictures.Drawing.Paints;

namespace Vantorra.Content.Pictures.Art;

/// <summary>Drawings of the two currencies, in an icon's box.</summary>
internal static class MoneyArt
{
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
}
