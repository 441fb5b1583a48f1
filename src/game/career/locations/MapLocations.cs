namespace Vantorra.Game.Career.Locations;

/// <summary>The places that the player can drive to. Saved by name, and by number as the place that a paid respin owes.</summary>
public enum MapLocations
{
    Home = 0,
    Bar = 1,
    Cinema = 2,
    GasStation = 3,
    Farm = 4,
    Bank = 5,
}
