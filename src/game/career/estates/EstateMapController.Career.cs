using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Reports;
using Vantorra.Game.Trade.Grants;
using Vantorra.Game.Trade.Sales;
using Vantorra.Game.Trade.Shop;

namespace Vantorra.Game.Career.Estates;

public sealed partial class EstateMapController
{
    public bool SellCurrentCar { get; set; }

    /// <summary>How the old home was sold; none when it is left for a new era.</summary>
    private Analytics.SellOption? SellOption { get; set; }

    private EraStep NextEraData { get; set; }

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject] private CarsShopController Shop { get; set; } = null!;

    [Inject(MenuObjects.CarColors)] private List<Color> CarColors { get; set; } = null!;

    private static void CompleteHomeSale()
    {
        PlayerData.SetHomeTokens(2);
        PlayerData.SetFame(PlayerData.GetCurrentFame() + HomeSellViewController.HomeSellFame);
        PlayerData.SetCoins(PlayerData.GetCurrentCoins() + HomeSellViewController.HomeSellCoinReward);
    }

    // All in one frame, and so in one write of the save.
    private void AdvanceCareer()
    {
        PlayerData.SetPlayerInformedOfIncreasedTuningPrice(false);
        PlayerData.SetCarTokens(1);
        PlayerData.AnalyticsData.HomeSale(SellOption ?? Analytics.SellOption.Free);
        if (SellOption is null)
            EnterEra(NextEraData);
        else
            CompleteHomeSale();
        GiveNextCar();
    }

    private void EnterEra(EraStep step)
    {
        PlayerData.SetCurrentEra(step.Era);
        PlayerData.SetCoins(PlayerData.GetCurrentCoins() + step.Coins);
        PlayerData.SetPremium(PlayerData.GetCurrentPremium() + step.Premium);
        PlayerData.AdvanceRankTableLevel(newEra: true);
        PlayerData.SetHomeTokens(1);
        Shop.RefreshShopAfterNewEra();
    }

    private void GiveNextCar()
    {
        CarData old = PlayerData.GetSelectedCar();
        List<Color> otherColors = CarColors.FindAll(color => color.Pack() != old.Color.Pack());
        string key = NewCars.GetCarOfMinSpeed(CarFinder, new CarStatsResolver(CarFinder, old).Speed);
        NewCars.Grant(CarFinder, key, otherColors[Rng.Range(0, otherColors.Count)]);
        if (SellCurrentCar)
            Log.Error("Sold Current Car : NOT IMPLEMENTED YET");
        else
            Log.Info("Saved Current Car");
    }
}
