using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Race.Records;

/// <summary>The stats of a saved car as it is tuned at this moment.</summary>
public sealed class CarStatsResolver
{
    private const float SpeedSharePerTuning = 0.01f;

    public CarStatsResolver(DatabaseCarFinder carFinder, CarData carData)
    {
        CarName = carFinder.GetDatabaseKeyFromIndex(carData.CarIndex);
        Speed = (int)MathF.Round((1 + carData.CurrentTuning * SpeedSharePerTuning) * carFinder.GetMaxSpeed(CarName));
        Accel = carFinder.GetAccel(CarName);
        Tires = carFinder.GetTires(CarName);
    }

    /// <summary>The car's key in the database.</summary>
    public string CarName { get; }

    public int Speed { get; }

    public int Accel { get; }

    public int Tires { get; }
}
