using Vantorra.Content.Pictures;
using Vantorra.Game.Career.Locations;

namespace Vantorra.Content.Scenes.Main.Map;

/// <summary>How a location is named, pictured and coloured, on the wheel and in the town.</summary>
internal sealed record Destination(MapLocations Location, string Name, Sprite Icon, Color Color)
{
    public static readonly Destination Home = new(MapLocations.Home, "Home", Icons.Home, Palette.Cream);
    public static readonly Destination Bar = new(MapLocations.Bar, "Bar", Icons.Bar, Color.Hex(0xf2684e));
    public static readonly Destination GasStation = new(MapLocations.GasStation, "Gas station", Icons.GasStation, Color.Hex(0x3cc0c8));
    public static readonly Destination Cinema = new(MapLocations.Cinema, "Cinema", Icons.Cinema, Color.Hex(0xf590c0));
    public static readonly Destination Farm = new(MapLocations.Farm, "Farm", Icons.Farm, Color.Hex(0xf7cb4d));
    public static readonly Destination Bank = new(MapLocations.Bank, "Bank", Icons.Bank, Color.Hex(0x7f8ff0));

    /// <summary>In the order in which they pass the bridge.</summary>
    public static IReadOnlyList<Destination> OnWheel { get; } = [Bar, GasStation, Cinema, Farm, Bank];
}
