using Vantorra.Content.Pictures;

namespace Vantorra.Content.Kit;

/// <summary>The kit's labels. Nothing is set under 30 units, so give a label room enough not to shrink below that.</summary>
public static class Lettering
{
    public static readonly TextStyle HeadingStyle = new(Typeface.Display) { Outline = 0.1f, Drop = 0.07f, OutlineColor = Palette.Ink };

    public static readonly TextStyle BodyStyle = new(Typeface.Body);

    /// <summary>0 coin, 1 car, 2 and 3 premium, 4 home, 5 tuning token.</summary>
    public static readonly SpriteSet Sprites = new(Icons.Coin, Icons.Car, Icons.Canister, Icons.Canister, Icons.Home, Icons.TuningToken);

    /// <summary>For prices whose sprite 0 is premium.</summary>
    public static readonly SpriteSet PremiumSprites = new(Icons.Canister);

    /// <summary>Outlined display lettering, white unless told otherwise. It breaks lines only where the text does.</summary>
    public static Label Heading(this Node parent, string text, float size, Place place, Color? color = null, TextAlign align = TextAlign.Center) =>
        parent.Area("Heading", place).Add(new Label(HeadingStyle, size, text) { Color = color ?? Color.White, Align = align, Sprites = Sprites });

    /// <summary>Running text that wraps, cream unless told otherwise.</summary>
    public static Label Text(this Node parent, string text, float size, Place place, Color? color = null, TextAlign align = TextAlign.Center) =>
        parent.Area("Text", place).Add(new Label(BodyStyle, size, text) { Color = color ?? Palette.Cream, Align = align, Sprites = Sprites, Wraps = true });
}
