/*
 * Describes a figure's colours and options, and draws random ones for Figures.Person.
 */
namespace Vantorra.Content.Scenery.People;

/// <summary>How one toy figure looks.</summary>
public sealed record Outfit(Surface Skin, Surface Hair, Surface Shirt, Surface Trousers)
{
    public Surface? Hat { get; init; }

    /// <summary>A skirt in the shirt's colour, and long hair.</summary>
    public bool Dress { get; init; }

    /// <summary>
    /// Arguments are drawn left to right, then Hat, then Dress. A hat costs one extra draw, so it
    /// shifts all that follows on the same dice.
    /// </summary>
    public static Outfit Any(Dice dice) => new(
        dice.Pick<Surface>(0xffd2ad, 0xf2b98c, 0xc98d5f, 0x8f5d3d),
        dice.Pick<Surface>(0x3a2a24, 0x6e4228, 0xe8bb55, 0xb9522c, 0x23222e),
        dice.Pick(Tints.Bright),
        dice.Pick<Surface>(0x39508a, 0x3a3f58, 0x8a6a48, 0x5d86b8))
    {
        Hat = dice.Chance(0.3f) ? dice.Pick(Tints.Straw, Tints.DarkWood, Tints.White, Tints.Red) : (Surface?)null,
        Dress = dice.Chance(0.35f),
    };
}
