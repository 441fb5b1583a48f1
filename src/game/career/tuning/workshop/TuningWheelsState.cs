namespace Vantorra.Game.Career.Tuning.Workshop;

/// <summary>How one wheel stands in the current attempt.</summary>
public enum TuningWheelsState
{
    Perfect,
    Failed,
    Current,
    Waiting,
}
