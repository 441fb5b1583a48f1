/*
 * Holds the shared surfaces that shells, cabins and markings are painted with, and the numbers of
 * the material slots they refer to.
 */
using Vantorra.Content.Modelling;

namespace Vantorra.Content.Cars.Bodywork;

/// <summary>What cars are made of. Paint and glass have material slots of their own; all else shares the first.</summary>
public static class Trim
{
    public const int MetalSlot = 0, PaintSlot = 1, GlassSlot = 2;

    public static readonly Surface Paint = new(Color.White) { Slot = PaintSlot, Gloss = 0.7f };
    /// <summary>
    /// Must stay below Paint: static fields are initialised in the order they are written, and
    /// Paint would still be unset.
    /// </summary>
    public static readonly Surface Shade = Paint.Darker(0.35f);
    /// <summary>
    /// Glasshouse compares surfaces with this one and gives those that match a colour graded by
    /// height, so a change of colour here does not reach the panes of a closed cabin.
    /// </summary>
    public static readonly Surface Glass = new(Color.Hex(0x2c5583)) { Slot = GlassSlot, Gloss = 0.8f };
    public static readonly Surface Chrome = Surface.Shiny(0xdde5f0);
    public static readonly Surface Steel = Surface.Shiny(0x8b94a8, 0.6f);
    public static readonly Surface Carbon = Surface.Shiny(0x2b2e3c, 0.35f);
    /// <summary>
    /// A bare number is converted to a Surface implicitly.
    /// </summary>
    public static readonly Surface Black = 0x15161f;
    public static readonly Surface Rubber = 0x262732;
    public static readonly Surface Ivory = Surface.Shiny(0xfff6e4, 0.5f);
    public static readonly Surface Brass = Surface.Shiny(0xf2bb3c, 0.8f);
    public static readonly Surface Scarlet = Surface.Shiny(0xe0382e, 0.6f);
    public static readonly Surface Cloth = 0xd9c49a;
    public static readonly Surface Ash = 0xe9bc78;
    public static readonly Surface Walnut = 0x92532b;
    public static readonly Surface Leather = 0xb96a3c;
    public static readonly Surface Beam = Surface.Glowing(0xfff5c8, 0.85f);
    public static readonly Surface Xenon = Surface.Glowing(0xe8f8ff);
    public static readonly Surface Ruby = Surface.Glowing(0xff2d2d, 0.8f);
    public static readonly Surface Amber = Surface.Glowing(0xffa726, 0.8f);
    public static readonly Surface Cyan = Surface.Glowing(0x4df3ff);
    public static readonly Surface Magenta = Surface.Glowing(0xff4fd0);
    public static readonly Surface Lime = Surface.Glowing(0xb6ff4a);
}
