/*
 * Lets callers name a car without knowing which display shows it.
 */
namespace Vantorra.Game.Trade.Spin;

public interface ICarNameDisplay
{
    void DisplayCarName(string name);
}
