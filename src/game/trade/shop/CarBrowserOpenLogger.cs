using Vantorra.Game.Save;

namespace Vantorra.Game.Trade.Shop;

/// <summary>Counts the openings of the car browser. The first one stocks the shop.</summary>
public sealed class CarBrowserOpenLogger : Component
{
    [Inject] private CarsShopController Shop { get; set; } = null!;

    public void LogOpenCarBrowser()
    {
        bool isFirst = PlayerData.GetCarBrowserOpenCount() == 0;
        PlayerData.AnalyticsData.CarBrowserOpen();
        if (isFirst)
            Shop.ForceRefreshOnFirstCarBrowserOpen();
    }
}
