namespace Vantorra.Game.Race.Cars;

/// <summary>What a speedometer reads, in units per second.</summary>
public interface ISpeedProvider
{
    float CurrentSpeed { get; }

    float MaxSpeed { get; }

    /// <summary>The share of its top speed; above 1 on turbo.</summary>
    float NormalizedSpeed { get; }
}
