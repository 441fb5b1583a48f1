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

    private static readonly MapLocations[] Locations = Enum.GetValues<MapLocations>();

    public static MapData CreateDefaultMapData() => new(ForEveryLocation(NewState), ForEveryLocation(_ => Time.Now.Ticks));

    /// <summary>
    /// A place that the record lacks, as one saved before the place was added does, is as a new player has it; so is one whose
    /// state or time makes no sense, which is damage. A place that this version does not have is forgotten: one saved by name
    /// does not even read (see <see cref="PlayerDataHelper"/>), and one saved by number goes here. Either costs only itself.
    /// </summary>
    public Mending Mend()
    {
        int removed = 0;
        if (HasGone(States.Keys) || HasGone(Timers.Keys))
        {
            foreach (MapLocations gone in States.Keys.Concat(Timers.Keys).Where(IsGone).ToList())
                removed += (States.Remove(gone) ? 1 : 0) + (Timers.Remove(gone) ? 1 : 0);
        }
        foreach (MapLocations location in Locations)
        {
            if (States.TryGetValue(location, out MapLocationState state) && !Enum.IsDefined(state))
                removed += States.Remove(location) ? 1 : 0;
            if (Timers.TryGetValue(location, out long ticks) && (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks))
                removed += Timers.Remove(location) ? 1 : 0;
            if (!States.ContainsKey(location))
                States[location] = NewState(location);
            if (!Timers.ContainsKey(location))
                Timers[location] = Time.Now.Ticks;
        }
        return Mending.Removing(removed);
    }

    private static bool IsGone(MapLocations location) => !Enum.IsDefined(location);

    private static bool HasGone<T>(Dictionary<MapLocations, T>.KeyCollection locations)
    {
        foreach (MapLocations location in locations)
        {
            if (IsGone(location))
                return true;
        }
        return false;
    }

    private static MapLocationState NewState(MapLocations location) =>
        LevelsUnlock[location] == 0 ? MapLocationState.Unlocked : MapLocationState.LevelLocked;

    private static Dictionary<MapLocations, T> ForEveryLocation<T>(Func<MapLocations, T> value) => Locations.ToDictionary(location => location, value);
}
