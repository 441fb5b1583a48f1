namespace Vantorra.Game.Minigames.Port;

/// <summary>What the save remembers of the port.</summary>
public sealed class PortCarsData
{
    /// <summary>The indexes of the cars that the crane has given, which it never gives again.</summary>
    public List<int> CarsUnlockedByPort { get; set; } = [];

    public bool PayedForPort { get; set; }
}
