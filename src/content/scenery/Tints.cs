/*
 * Holds the shared surfaces and the small functions that derive new ones from them by copying with
 * changes. Plain hex colours convert to a Surface by themselves; shiny, glowing and watery ones go
 * through a helper. Static fields are set in the order they are written, so the Bright list must
 * stay below the colours it collects.
 */
namespace Vantorra.Content.Scenery;

/// <summary>The paints and materials that the whole toy town shares.</summary>
public static class Tints
{
    public static readonly Surface Grass = 0x7cc251, DarkGrass = 0x5faa48, Leaf = 0x4fae4c, Needles = 0x2c9463, Bark = 0x7d4e33;
    public static readonly Surface Sand = 0xf2d79b, Dirt = 0xd2a66d, Soil = 0x8a5a3a, RedRock = 0xd4744a, Stone = 0xa6a2ab, Straw = 0xf0c552;
    public static readonly Surface Asphalt = 0x5d5f78, Concrete = 0xd3cec8, Wood = 0xc08a52, DarkWood = 0x80553a, Brick = 0xb85c45;
    public static readonly Surface White = 0xfdf8ee, Cream = 0xfbe8c4, Red = 0xe04b3c, Yellow = 0xffc93c, Orange = 0xf58a34;
    public static readonly Surface Teal = 0x2fb0bd, Blue = 0x3f7fd6, Pink = 0xf58fb0, Iron = 0x3a3f58, Rubber = 0x2b2c38;
    /// <summary>
    /// The glow of 0.25 keeps this glass under the 0.5 above which Facades.Window treats a pane as
    /// lit.
    /// </summary>
    public static readonly Surface Steel = Surface.Shiny(0xc3cbd8, 0.6f), Glass = Surface.Shiny(0x54a4de, 0.8f) with { Glow = 0.25f };
    public static readonly Surface Lamplight = Surface.Glowing(0xffe29a);
    public static readonly Surface NeonPink = Surface.Glowing(0xff5fb8), NeonBlue = Surface.Glowing(0x55ecff);
    public static readonly Surface Sea = Water(0x2c9fd8), Shallows = Water(0x62d6e2), Foam = Surface.Glowing(0xf2fcff, 0.4f);

    /// <summary>For bunting, clothes and anything else that should look jolly.</summary>
    public static readonly IReadOnlyList<Surface> Bright = [Red, Yellow, Teal, White, Orange, Blue, Pink, 0x5cc46a];

    public static Surface Water(Surface tint) => tint with { Water = 1, Gloss = 0.5f };

    /// <summary>A touch lighter or darker, so that no two facets are quite alike.</summary>
    public static Surface Varied(this Surface surface, Dice dice, float amount = 0.06f) =>
        dice.Chance(0.5f) ? surface.Darker(dice.Range(0, amount)) : surface.Lighter(dice.Range(0, amount));

    /// <summary>
    /// Only the colour moves towards the other surface, so a glowing pane mixed with orange still
    /// glows as before.
    /// </summary>
    public static Surface Mixed(this Surface surface, Surface other, float share) =>
        surface with { Color = Color.Lerp(surface.Color, other.Color, share) };
}
