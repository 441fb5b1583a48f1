using static Vantorra.Game.Career.Locations.MapLocations;

namespace Vantorra.Game.Career.Locations;

/// <summary>Where the destination wheel lands, spin after spin. The save keeps the player's place in it.</summary>
public static class SpinCycle
{
    public static IReadOnlyList<MapLocations> Steps { get; } =
        [Bar, Bar, GasStation, Cinema, Bar, Farm, Bar, Bank, Bar, Bar, GasStation, Cinema, Bar, Farm, Bar, GasStation, Bar, Cinema, Bar, Farm, Bank];
}
