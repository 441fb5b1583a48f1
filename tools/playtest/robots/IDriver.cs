using Vantorra.Game.Race.Cars;

namespace Vantorra.Playtest.Robots;

/// <summary>A way of driving the race.</summary>
public interface IDriver
{
    /// <summary>Asked once a frame: whether the finger should be down.</summary>
    bool Holds(Car car);
}
