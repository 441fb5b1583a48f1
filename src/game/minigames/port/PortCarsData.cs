using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Minigames.Port;

/// <summary>What the save remembers of the port.</summary>
public sealed class PortCarsData : ISavedRecord
{
    /// <summary>The indexes of the cars that the crane has given, which it never gives again.</summary>
    public List<int> CarsUnlockedByPort { get; set; } = [];

    public bool PayedForPort { get; set; }

    public bool IsWhole() => CarsUnlockedByPort.TrueForAll(StaticDependency.Resolve<DatabaseCarFinder>().HasIndex);
}
