/*
 * Keeps the player's standing at the career's places: map locations with their timers, how often
 * each estate was opened, and what the port has given. Every change reads a record, alters that
 * copy and stores it again under the same key, and is lost without the last step. Asking for a
 * location's state may itself store an unlock.
 */
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Minigames.Port;
using static Vantorra.Game.Save.PlayerDataHelper;

namespace Vantorra.Game.Save;

public static partial class PlayerData
{
    private const string PortKey = "PortCarsKey";

    /// <summary>
    /// Stores the default map on the first read, while the port's default below stays unsaved until
    /// something changes.
    /// </summary>
    public static MapData GetMapData() => GetOrCreate(SaveKeys.Map, MapData.CreateDefaultMapData);

    /// <summary>A location unlocks for good the first time it is asked about with enough fame.</summary>
    public static MapLocationState GetLocationState(MapLocations location)
    {
        MapData map = GetMapData();
        Log.Info($"{location} saved state {map.States[location]}");
        if (map.States[location] == MapLocationState.Unlocked)
            return MapLocationState.Unlocked;
        // With 30 fame to a level, a location of level 3 opens at 60 fame (60 / 30 + 1 = 3) and
        // not at 59. The locked answer is not stored.
        if (GetCurrentFameLevel() < MapData.LevelsUnlock[location])
            return MapLocationState.LevelLocked;
        map.States[location] = MapLocationState.Unlocked;
        SetAny(SaveKeys.Map, map);
        return MapLocationState.Unlocked;
    }

    public static DateTime GetLocationTimer(MapLocations location) => new(GetMapData().Timers[location], DateTimeKind.Local);

    public static void SetLocationTimer(MapLocations location, DateTime time)
    {
        MapData map = GetMapData();
        // Ticks carry no time zone and are read back as local, so callers must pass local time:
        // 10:00 UTC would return as 10:00 local.
        map.Timers[location] = time.Ticks;
        SetAny(SaveKeys.Map, map);
    }

    public static int GetEstateOpenCount(int estate) => GetEstateOpenCounts().GetValueOrDefault(estate);

    public static void SetEstateOpenCount(Dictionary<int, int>? counts) => SetAny(SaveKeys.EstateOpenings, counts);

    public static void IncreaseEstateOpenCount(int estate)
    {
        Dictionary<int, int> counts = GetEstateOpenCounts();
        counts[estate] = counts.GetValueOrDefault(estate) + 1;
        SetEstateOpenCount(counts);
    }

    public static PortCarsData GetPortData() => GetAny(PortKey, new PortCarsData());

    public static List<int> GetPortUnlockedCars() => GetPortData().CarsUnlockedByPort;

    public static void AddPortUnlockedCar(int carIndex)
    {
        PortCarsData port = GetPortData();
        if (!port.CarsUnlockedByPort.Contains(carIndex))
            port.CarsUnlockedByPort.Add(carIndex);
        SetAny(PortKey, port);
    }

    public static bool GetPayedForPort() => GetPortData().PayedForPort;

    public static void SetPayedForPort(bool payed)
    {
        PortCarsData port = GetPortData();
        port.PayedForPort = payed;
        SetAny(PortKey, port);
    }

    /// <summary>
    /// A negative count costs only its own entry: {3: 2, 5: -1} reads as {3: 2}, and estate 5 then
    /// counts as 0.
    /// </summary>
    private static Dictionary<int, int> GetEstateOpenCounts() =>
        GetDictionary<int, int>(SaveKeys.EstateOpenings, (_, count) => count >= 0);
}
