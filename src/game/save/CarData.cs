using System.Text.Json.Serialization;
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Save;

/// <summary>A car that the player owns, or that the shop offers.</summary>
public sealed record CarData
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
        Owned,
        ToBuy,
        Sold,
        OnCarSpin,
        EnemyCar,
    }

    public int CurrentTuning { get; set; }

    public int MaxTuning { get; set; }

    public int StartingEngineProgress { get; set; }

    public Color Color { get; set; }

    public int CarIndex { get; set; }

    public State CarState { get; set; }

    public int Year { get; set; }

    /// <summary>Marks a fully tuned car that has already been traded or kept, and so forces no further trade.</summary>
    public bool CarTuningComplete { get; set; }

    [JsonIgnore]
    public (int Base, int Top) EngineLevels => TuningProgress.GetPartsLevels(StartingEngineProgress, CurrentTuning);

    internal bool Is(State state, int carIndex) => CarState == state && CarIndex == carIndex;
}
