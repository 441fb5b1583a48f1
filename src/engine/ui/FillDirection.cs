/*
 * Names the way Image.Fill grows; Right, the default, keeps the left edge fixed.
 */
namespace Vantorra.Engine.UI;

public enum FillDirection
{
    Right,
    Up,
    Left,
    Down,
}
