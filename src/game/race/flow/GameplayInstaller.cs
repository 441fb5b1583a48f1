/*
 * Hands the scene's own track, road pool and camera, and two newly made car factories, to the
 * bindings.
 */
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Track;

namespace Vantorra.Game.Race.Flow;

/// <summary>Binds the race scene's track, road pool, camera and car factories.</summary>
public sealed class GameplayInstaller : Component, IInstaller
{
    public required Environment Enviro { get; init; }

    public required RoadsPool RoadsPool { get; init; }

    public required Camera RaceCamera { get; init; }

    public void InstallBindings(Bindings bindings)
    {
        bindings.Bind(Enviro);
        bindings.Bind(RoadsPool, GameplayObjects.RoadsPool);
        bindings.Bind(RaceCamera, GameplayObjects.RaceCamera);
        // The two factories are told apart by their ids, one for the player's car and one for AI
        // cars.
        bindings.Bind(new CarFactory<Car>(), GameplayCarData.PlayerCar);
        bindings.Bind(new CarFactory<AICar>(), GameplayCarData.AICar);
    }
}
