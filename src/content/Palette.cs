/*
 * Keeps the shared colours as fixed hex values; code beyond the UI reads them too, so a new Ink
 * also changes skid trails and police cars.
 */
namespace Vantorra.Content;

/// <summary>The colours of the UI, which the pictures share.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1f2440);
    public static readonly Color Panel = Color.Hex(0x343b63);
    public static readonly Color Cream = Color.Hex(0xfff3dc);
    public static readonly Color Gold = Color.Hex(0xffc93c);
    public static readonly Color Go = Color.Hex(0x4fbf6a);
    public static readonly Color Alert = Color.Hex(0xe8563f);
    public static readonly Color Teal = Color.Hex(0x269eb8);
}
