using Vantorra.Game.Race.Cars;

namespace Vantorra.Game.Race.Hud.Markers;

/// <summary>Makes a marker for each car, under its own object.</summary>
public sealed class MarkerSpawner : Component
{
    public required Template MarkerTemplate { get; init; }

    public void SpawnMarkers(IEnumerable<Car?> cars)
    {
        foreach (Car? car in cars)
        {
            if (car.Exists())
                MarkerTemplate.Spawn(Node).Require<MarkerController>().Init(car);
        }
    }
}
