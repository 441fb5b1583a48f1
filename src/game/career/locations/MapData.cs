using Vantorra.Game.Save;
using static Vantorra.Game.Career.Locations.MapLocations;

namespace Vantorra.Game.Career.Locations;

/// <summary>Which places are unlocked, and from when each is available, in ticks of the local clock.</summary>
public sealed record MapData(Dictionary<MapLocations, MapLocationState> States, Dictionary<MapLocations, long> Timers) : ISavedRecord
{
    /// <summary>The fame level that unlocks a place. Fame never unlocks the bank.</summary>
    public static IReadOnlyDictionary<MapLocations, int> LevelsUnlock { get; } =
        new Dictionary<MapLocations, int> { [Home] = 0, [Bar] = 0, [Cinema] = 5, [GasStation] = 10, [Farm] = 20, [Bank] = int.MaxValue };

    /// <summary>The premium price that the map shows beside a locked place.</summary>
    public static IReadOnlyDictionary<MapLocations, int> DiamondsUnlock { get; } =
        new Dictionary<MapLocations, int> { [Home] = 0, [Bar] = 0, [Cinema] = 30, [GasStation] = 100, [Farm] = 300, [Bank] = 0 };

    public static MapData CreateDefaultMapData() => new(
        ForEveryLocation(location => LevelsUnlock[location] == 0 ? MapLocationState.Unlocked : MapLocationState.LevelLocked),
        ForEveryLocation(_ => Time.Now.Ticks));

    /// <summary>Every place has a state and a time that the calendar holds, and is named in the game.</summary>
    public bool IsWhole() =>
        Enum.GetValues<MapLocations>().All(location => States.ContainsKey(location) && Timers.ContainsKey(location))
        && States.All(entry => Enum.IsDefined(entry.Key) && Enum.IsDefined(entry.Value))
        && Timers.All(entry => Enum.IsDefined(entry.Key) && entry.Value >= DateTime.MinValue.Ticks && entry.Value <= DateTime.MaxValue.Ticks);

    private static Dictionary<MapLocations, T> ForEveryLocation<T>(Func<MapLocations, T> value) =>
        Enum.GetValues<MapLocations>().ToDictionary(location => location, value);
}
