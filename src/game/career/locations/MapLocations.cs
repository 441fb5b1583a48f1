namespace Vantorra.Game.Career.Locations;

/// <summary>The places that the player can drive to.</summary>
public enum MapLocations
{
    Home,
    Bar,
    Cinema,
    GasStation,
    Farm,
    Bank,
}
