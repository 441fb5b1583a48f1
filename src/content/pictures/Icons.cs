using Vantorra.Content.Pictures.Art;
using static Vantorra.Content.Pictures.Drawing.Sketch;

namespace Vantorra.Content.Pictures;

/// <summary>The square pictures on buttons, pills and tiles.</summary>
public static class Icons
{
    public static readonly VectorSprite Coin = Icon("Coin", MoneyArt.Coin);
    public static readonly VectorSprite Canister = Icon("Canister", MoneyArt.Canister);

    public static readonly VectorSprite Car = Icon("Car", TokenArt.Car);
    public static readonly VectorSprite Home = Icon("Home", TokenArt.Home);
    public static readonly VectorSprite TuningToken = Icon("TuningToken", TokenArt.Tuning);

    public static readonly VectorSprite Plus = Icon("Plus", SignArt.Plus);
    public static readonly VectorSprite Close = Icon("Close", SignArt.Close);
    public static readonly VectorSprite Back = Icon("Back", SignArt.Back);
    public static readonly VectorSprite Check = Icon("Check", SignArt.Check);
    public static readonly VectorSprite Lock = Icon("Lock", SignArt.Lock);

    /// <summary>The fingertip is at the middle of the top edge.</summary>
    public static readonly VectorSprite Hand = Icon("Hand", SignArt.Hand);
}
