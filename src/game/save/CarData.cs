using System.Text.Json.Serialization;
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Save;

/// <summary>A car that the player owns, or that the shop offers.</summary>
public sealed record CarData : ISavedRecord
{
    public CarData(int carIndex, Color color, int currentTuning, State state, DatabaseCarFinder carFinder)
    {
        string key = carFinder.GetDatabaseKeyFromIndex(carIndex);
        (CarIndex, Color, CurrentTuning, CarState) = (carIndex, color, currentTuning, state);
        Year = carFinder.GetYear(carIndex);
        MaxTuning = carFinder.GetMaxTuning(key);
        StartingEngineProgress = carFinder.GetEnginePartsStart(key);
        CarTuningComplete = currentTuning == MaxTuning;
    }

    [JsonConstructor]
    internal CarData() { }

    public enum State
    {
        Owned = 0,
        ToBuy = 1,
        Sold = 2,
        OnCarSpin = 3,
        EnemyCar = 4,
    }

    public int CurrentTuning { get; set; }

    public int MaxTuning { get; set; }

    public int StartingEngineProgress { get; set; }

    public Color Color { get; set; }

    /// <summary>The model, by which the garage knows the car: an entry that does not say it, or its state, is not a car.</summary>
    [JsonRequired]
    public int CarIndex { get; set; }

    [JsonRequired]
    public State CarState { get; set; }

    public int Year { get; set; }

    /// <summary>Marks a fully tuned car that has already been traded or kept, and so forces no further trade.</summary>
    public bool CarTuningComplete { get; set; }

    [JsonIgnore]
    public (int Base, int Top) EngineLevels => TuningProgress.GetPartsLevels(StartingEngineProgress, CurrentTuning);

    /// <summary>
    /// A car as it was saved: of a model that the database holds, since no version of the game has dropped one, and tuned no
    /// further than it could take, nor than its table of engine parts goes. How many tunings the model takes, and its year, are
    /// then taken from the database, so that a change there reaches every saved car; a car tuned past a lowered count is tuned
    /// to the full.
    /// </summary>
    public Mending Mend()
    {
        var cars = StaticDependency.Resolve<DatabaseCarFinder>();
        if (!cars.HasIndex(CarIndex) || !Enum.IsDefined(CarState) || CurrentTuning < 0 || CurrentTuning > MaxTuning || StartingEngineProgress < 0
            || StartingEngineProgress + CurrentTuning >= TuningProgress.EnginePartsLevels.Count)
            return Mending.Damaged;
        string key = cars.GetDatabaseKeyFromIndex(CarIndex);
        (MaxTuning, Year) = (cars.GetMaxTuning(key), cars.GetYear(CarIndex));
        CurrentTuning = Math.Min(CurrentTuning, MaxTuning);
        return Mending.Sound;
    }

    internal bool Is(State state, int carIndex) => CarState == state && CarIndex == carIndex;
}
