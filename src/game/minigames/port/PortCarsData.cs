using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Port;

/// <summary>What the save remembers of the port.</summary>
public sealed class PortCarsData : ISavedRecord
{
    /// <summary>The indexes of the cars that the crane has given, which it never gives again.</summary>
    public List<int> CarsUnlockedByPort { get; set; } = [];

    public bool PayedForPort { get; set; }

    /// <summary>An index that can name no car is damage. One that the database no longer has is kept: the crane just never offers it.</summary>
    public Mending Mend() => Mending.Removing(CarsUnlockedByPort.RemoveAll(index => index < 0));
}
