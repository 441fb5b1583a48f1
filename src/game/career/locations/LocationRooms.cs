/*
 * Pairs each place the player can drive to with its menu scene. All six values of MapLocations
 * have an entry, and a new one needs its own, or indexing by it throws a KeyNotFoundException.
 */
using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Game.Career.Locations;

/// <summary>The room that each location leads to.</summary>
public static class LocationRooms
{
    public static IReadOnlyDictionary<MapLocations, MenuScenes> LocationToScenes { get; } = new Dictionary<MapLocations, MenuScenes>
    {
        [MapLocations.Home] = MenuScenes.Home,
        [MapLocations.Bar] = MenuScenes.Bar,
        [MapLocations.Cinema] = MenuScenes.Cinema,
        [MapLocations.GasStation] = MenuScenes.Gas,
        [MapLocations.Farm] = MenuScenes.Farm,
        [MapLocations.Bank] = MenuScenes.Bank,
    };
}
