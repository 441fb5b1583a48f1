/*
 * Describes a house as plain values with defaults, so a caller names just what differs, or lets
 * Any roll a mixture. Height and ChimneyTop are worked out anew from the size, storeys and roof on
 * each read, so they stay right in a copy made with changes.
 */
namespace Vantorra.Content.Scenery.Buildings;

/// <summary>All that tells one house from another.</summary>
public sealed record HouseStyle
{
    public const float StoreyHeight = 3;

    /// <summary>x by z.</summary>
    public Vector2 Size { get; init; } = new(7, 5.5f);

    public int Storeys { get; init; } = 1;

    public Roof Roof { get; init; }

    public float RoofHeight { get; init; } = 2.2f;

    public Surface Walls { get; init; } = Tints.Cream;

    public Surface Tiles { get; init; } = Tints.Red;

    public Surface Trim { get; init; } = Tints.White;

    public Surface Glass { get; init; } = Tints.Glass;

    /// <summary>Without one, the front has only windows.</summary>
    public Surface? Door { get; init; } = Tints.Teal;

    public Surface? Shutters { get; init; }

    public bool Chimney { get; init; } = true;

    public bool Porch { get; init; }

    /// <summary>Lines of boards on the walls: worth their triangles only up close.</summary>
    public bool Boards { get; init; }

    /// <summary>
    /// Up to the eaves; the roof's height comes on top.
    /// </summary>
    public float Height => Storeys * StoreyHeight;

    /// <summary>
    /// With the defaults this is (1.89, 5.8, 0.66), 0.6 above the roof's full height.
    /// </summary>
    public Vector3 ChimneyTop => new(Size.X * 0.27f, Height + RoofHeight + 0.6f, Size.Y * 0.12f);

    /// <summary>
    /// The dice are rolled in the order written, so moving or adding a roll changes the houses that
    /// a given seed yields.
    /// </summary>
    public static HouseStyle Any(Dice dice) => new()
    {
        Size = new(dice.Range(6.4f, 8.5f), dice.Range(5f, 6.2f)),
        Storeys = dice.Chance(0.3f) ? 2 : 1,
        Roof = dice.Pick(Roof.Pitched, Roof.Gabled, Roof.Hipped),
        Walls = dice.Pick<Surface>(Tints.Cream, Tints.White, 0xffd98a, 0xa9dcd2, 0xf6b8a4, 0xb5cdf0),
        Tiles = dice.Pick<Surface>(Tints.Red, 0x56648f, 0xc9693f, 0x2f8f94),
        Door = dice.Pick(Tints.Red, Tints.Teal, Tints.Blue),
        Porch = dice.Chance(0.4f),
    };
}
