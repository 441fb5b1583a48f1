/*
 * Answers true whatever the car's state, so water and jumps change nothing.
 */
using Vantorra.Game.Race.Cars;

namespace Vantorra.Playtest.Robots;

/// <summary>Never lets go.</summary>
public sealed class CarelessDriver : IDriver
{
    public bool Holds(Car car) => true;
}
