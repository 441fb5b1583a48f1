using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Police;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Track;

// In a police race the cars drop out one by one, until the player or the last rival does.
public sealed partial class Environment
{
    private const float PoliceSpawnGap = 40;

    /// <summary>The cars that the police has destroyed, in that order.</summary>
    public List<Car> DestroyedCars { get; } = [];

    public Node? ActivePolice { get; private set; }

    /// <summary>The last rival is out, and the road is heading for the garage.</summary>
    public bool FinalDrift { get; private set; }

    private void SpawnPolice()
    {
        if (Level.PoliceCar is not { } police || ActivePolice.Exists() || FinalDrift || GameEngine.Instance.GameState != GameState.DRIVING)
            return;
        Vector3 last = GameEngine.Instance.FindLastCar().Node.Position;
        Node car = police.Build();
        car.LocalPosition = new Vector3(last.X, car.LocalPosition.Y, last.Z - PoliceSpawnGap);
        ActivePolice = Scene.Current.Root.Attach(car);
    }

    private void KillCarCaughtByPolice(PoliceCaughtCarPayload caught)
    {
        Car car = caught.Car;
        if (!ActiveCars.Contains(car) || !car.PoliceHit())
            return;
        ActiveCars.Remove(car);
        DestroyedCars.Add(car);
        if (ActiveCars is not [var survivor])
            return;
        if (car.IsPlayer)
        {
            GameEngine.Instance.EndGame(survivor);
            return;
        }

        Bus.Publish(new FinalDriftStartPayload());
        FinalDrift = true;
    }
}
