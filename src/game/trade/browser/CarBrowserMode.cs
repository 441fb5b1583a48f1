namespace Vantorra.Game.Trade.Browser;

/// <summary>Whose cars the browser lists.</summary>
public enum CarBrowserMode
{
    BuyCar = 0,
    YouCars = 1,
}
