/*
 * Defines head shapes as closed paths that differ only below y = -8, from the narrow Lanky to the
 * wide Jowly, along with the skin colours that fill them.
 */
namespace Vantorra.Content.Pictures.Portraits;

/// <summary>Skin tones and head outlines. All heads share one skull, so any hair or hat fits any of them.</summary>
internal static class Heads
{
    public const string Egg = Skull + "C45 32 27 54 0 54C-27 54 -45 32 -45 -8Z";
    public const string Heart = Skull + "C47 30 20 53 0 53C-20 53 -47 30 -45 -8Z";
    public const string Square = Skull + "V28Q44 42 27 54Q22 58 14 58H-14Q-22 58 -27 54Q-44 42 -45 28Z";
    public const string Round = Skull + "C55 32 36 54 0 54C-36 54 -55 32 -45 -8Z";
    public const string Lanky = Skull + "C44 30 32 64 0 64C-32 64 -44 30 -45 -8Z";
    public const string Jowly = Skull + "C72 36 50 68 0 68C-50 68 -72 36 -45 -8Z";

    public static readonly Color Pale = Color.Hex(0xffe0c8);
    public static readonly Color Fair = Color.Hex(0xfbcba4);
    public static readonly Color Olive = Color.Hex(0xe9b483);
    public static readonly Color Tan = Color.Hex(0xd69862);
    public static readonly Color Brown = Color.Hex(0xb97a4d);
    public static readonly Color Deep = Color.Hex(0x96603e);

    /// <summary>
    /// An open path from (-45, -8) over the crown to (45, -8). Each head carries on from there and
    /// must come back up the left side to the start, where Z closes it.
    /// </summary>
    private const string Skull = "M-45 -8C-45 -42 -26 -56 0 -56C26 -56 45 -42 45 -8";
}
