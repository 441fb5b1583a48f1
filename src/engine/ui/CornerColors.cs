/*
 * Holds a colour for each corner. A plain Color converts to four equal corners, which is how
 * Label.Gradient can start as Color.White.
 */
namespace Vantorra.Engine.UI;

public readonly record struct CornerColors(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public static implicit operator CornerColors(Color color) => new(color, color, color, color);

    public static CornerColors operator *(CornerColors c, Color tint) => new(c.TopLeft * tint, c.TopRight * tint, c.BottomLeft * tint, c.BottomRight * tint);

    public static CornerColors Vertical(Color top, Color bottom) => new(top, top, bottom, bottom);
}
