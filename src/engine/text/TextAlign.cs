/*
 * Chooses how TextLayout.Arrange places each line across its box; Center is the default.
 */
namespace Vantorra.Engine.Text;

public enum TextAlign
{
    Center,
    Left,
    Right,
}
