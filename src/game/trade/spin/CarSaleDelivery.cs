using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Reports;
using Vantorra.Game.Trade.Grants;
using Vantorra.Game.Trade.Sales;

namespace Vantorra.Game.Trade.Spin;

/// <summary>What a car sale brings, in one step: given by the showroom's claim, or at start-up to a sale that a quit left unclaimed.</summary>
public static class CarSaleDelivery
{
    public static void Deliver(DatabaseCarFinder finder, string car, Color paint, Analytics.SellOption option, int fame, int coins) =>
        Preferences.Current.Atomically(() =>
        {
            NewCars.Grant(finder, car, paint);
            Log.Info("Saved Current Car");
            PlayerData.SetCoins(PlayerData.GetCurrentCoins() + coins);
            PlayerData.SetFame(PlayerData.GetCurrentFame() + fame);
            PlayerData.SetCarTokens(PlayerData.GetCarTokens() + 1);
            PlayerData.AnalyticsData.CarSale(option);
            PlayerData.SetPendingCarSale(null);
        });

    /// <summary>The car is the one that the showroom would offer, in the paint that it last stood on, or in any when it never opened.</summary>
    public static void CompleteUnclaimed(DatabaseCarFinder finder, IReadOnlyList<Color> paints)
    {
        if (PlayerData.GetPendingCarSale() is not { } sale)
            return;
        string car = NewCars.GetCarOfMinSpeed(finder, CarSpinOpener.SpeedToBeat(finder));
        Log.Warning($"A car sale was left unclaimed; {car} is given for it now");
        Deliver(finder, car, sale.Paint ?? paints[Rng.Range(0, paints.Count)], sale.Option, sale.Fame, sale.Coins);
    }
}
