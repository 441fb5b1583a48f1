/*
 * Sets the bar's range to the race's length in Init, then each frame feeds it the car's Z, which
 * is taken as the distance covered from zero. Until Init, the bar is left alone.
 */
namespace Vantorra.Game.Race.Hud.Gauges;

/// <summary>Fills a bar as a car nears the finish.</summary>
public sealed class RaceProgressor : Component
{
    private Node? car;

    public required ProgressBar Progressor { get; init; }

    public void Init(Node carTransform, float distance) => (car, Progressor.Min, Progressor.Max) = (carTransform, 0, distance);

    protected override void OnUpdate()
    {
        if (car is not null)
            Progressor.SetValue(Math.Clamp(car.Position.Z, 0, Progressor.Max));
    }
}
