using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Hud.Gauges;

/// <summary>Gives each car of a one-on-one race a dot on the progress bar.</summary>
public sealed class RaceProgressDots : Component
{
    public required IReadOnlyList<CarDot> Dots { get; init; }

    public void SetupDots(IReadOnlyList<Car> cars, LevelType levelType)
    {
        foreach (var (i, dot) in Dots.Index())
        {
            dot.Car = levelType == LevelType.Race2Lanes && i < cars.Count ? cars[i] : null;
            dot.Node.SetActive(dot.Car is not null);
        }
    }
}
