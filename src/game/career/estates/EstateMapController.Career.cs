using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Reports;
using Vantorra.Game.Trade.Grants;
using Vantorra.Game.Trade.Shop;

namespace Vantorra.Game.Career.Estates;

// What a move to the next estate changes in the career, saved in one step when the move is chosen.
public sealed partial class EstateMapController
{
    private const int TipsAfterFirstHomeSale = 4;

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject] private CarsShopController Shop { get; set; } = null!;

    [Inject(MenuObjects.CarColors)] private List<Color> CarColors { get; set; } = null!;

    /// <summary>The end of the tutorial: the first home, for nothing.</summary>
    public void MoveIntoFirstHome()
    {
        Remember(new EstateMove(-1, 0, PlayerData.GetPlayerCarColor()), coins: 0, premium: 0);
        PlayerData.SetRealEstateIndex(0);
        PlayerData.SetTutorialProgress(TutorialStage.GotFirstRealEstate);
    }

    /// <summary>After a home sale: the next estate, the sale's fame and coins, and a faster car.</summary>
    public void SellHome(Analytics.SellOption option, int fame, int coins) => MoveOn(option, coins, premium: 0, () =>
    {
        PlayerData.SetHomeTokens(2);
        PlayerData.SetFame(PlayerData.GetCurrentFame() + fame);
        PlayerData.SetCoins(PlayerData.GetCurrentCoins() + coins);
    });

    /// <summary>The next estate in the next era, with the era's money and a car of that era.</summary>
    public void EnterEra(EraStep step) => MoveOn(option: null, step.Coins, step.Premium, () =>
    {
        PlayerData.SetCurrentEra(step.Era);
        PlayerData.SetCoins(PlayerData.GetCurrentCoins() + step.Coins);
        PlayerData.SetPremium(PlayerData.GetCurrentPremium() + step.Premium);
        PlayerData.AdvanceRankTableLevel(newEra: true);
        PlayerData.SetHomeTokens(1);
        Shop.RefreshShopAfterNewEra();
    });

    /// <param name="coins">What the move pays, which the money displays leave out until the car arrives.</param>
    private void MoveOn(Analytics.SellOption? option, int coins, int premium, Action pay)
    {
        if (!HasNextEstate)
            return;
        int from = PlayerData.GetRealEstateIndex();
        Color paint = PlayerData.GetPlayerCarColor();
        Preferences.Current.Atomically(() =>
        {
            PlayerData.SetRealEstateIndex(from + 1);
            PlayerData.SetPlayerInformedOfIncreasedTuningPrice(false);
            PlayerData.SetCarTokens(1);
            PlayerData.AnalyticsData.HomeSale(option ?? Analytics.SellOption.Free);
            pay();
            GiveNextCar();
            if (from == 0)
                PlayerData.SetTuningTips(TipsAfterFirstHomeSale);
        });
        Remember(new EstateMove(from, from + 1, paint), coins, premium);
    }

    private void Remember(EstateMove move, int coins, int premium)
    {
        Move = move;
        WithheldMoney.Hold(coins, premium);
    }

    private void GiveNextCar()
    {
        CarData old = PlayerData.GetSelectedCar();
        List<Color> otherColors = CarColors.FindAll(color => color.Pack() != old.Color.Pack());
        string key = NewCars.GetCarOfMinSpeed(CarFinder, new CarStatsResolver(CarFinder, old).Speed);
        NewCars.Grant(CarFinder, key, otherColors[Rng.Range(0, otherColors.Count)]);
        Log.Info("Saved Current Car");
    }
}
