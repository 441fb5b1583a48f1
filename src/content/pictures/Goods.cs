/*
 * Makes the pictures of money piles and of advertised products. Each field passes a name and a
 * drawing method to Pile or Product, which fix the size for their kind, so pictures of one kind
 * can stand in for each other in a layout.
 */
using Vantorra.Content.Pictures.Art;
using Vantorra.Content.Pictures.Drawing;

namespace Vantorra.Content.Pictures;

/// <summary>What is given, sold and advertised: piles of money (240 by 200) and the ad card's products (800 by 700).</summary>
public static class Goods
{
    public static readonly VectorSprite FewCoins = Pile("FewCoins", PileArt.FewCoins);
    public static readonly VectorSprite ManyCoins = Pile("ManyCoins", PileArt.ManyCoins);
    public static readonly VectorSprite FewCanisters = Pile("FewCanisters", PileArt.FewCanisters);
    public static readonly VectorSprite ManyCanisters = Pile("ManyCanisters", PileArt.ManyCanisters);
    /// <summary>
    /// This bundle and the next two are also the last three of DailyPiles, as the same objects.
    /// They must stay above that list, or it would take them as null.
    /// </summary>
    public static readonly VectorSprite SmallBundle = Pile("SmallBundle", PileArt.Sack);
    public static readonly VectorSprite MediumBundle = Pile("MediumBundle", PileArt.Crate);
    public static readonly VectorSprite LargeBundle = Pile("LargeBundle", PileArt.Chest);

    /// <summary>Six growing piles of both currencies, one for each day that pays money.</summary>
    public static readonly IReadOnlyList<VectorSprite> DailyPiles =
        [Pile("Handful", PileArt.Handful), Pile("Stacked", PileArt.Stacked), Pile("Doubled", PileArt.Doubled), SmallBundle, MediumBundle, LargeBundle];

    public static readonly VectorSprite Soda = Product("Soda", ProductArt.Soda);
    public static readonly VectorSprite Radio = Product("Radio", ProductArt.Radio);
    public static readonly VectorSprite CarWax = Product("CarWax", ProductArt.Wax);
    public static readonly VectorSprite Toaster = Product("Toaster", ProductArt.Toaster);

    private static VectorSprite Pile(string name, Action<Sketch> draw) => Sketch.Picture(name, 240, 200, draw);

    /// <summary>
    /// The art is drawn at four times its size, so its methods work in a space of 200 by 175.
    /// </summary>
    private static VectorSprite Product(string name, Action<Sketch> draw) => Sketch.Picture(name, 800, 700, s => s.At(0, 0, 4, draw));
}
