/*
 * Selects which seasonal objects and sky a MenuBackground shows.
 */
namespace Vantorra.Game.Frame.Backgrounds;

public enum SeasonsOfTheYear
{
    Spring = 0,
    Summer = 1,
    Autumn = 2,
    Winter = 3,
}
