/*
 * Takes the speed as a bare number; implementers add the unit.
 */
namespace Vantorra.Game.Trade.Spin;

public interface ICarSpeedDisplay
{
    void DisplayCarSpeed(int speed);
}
