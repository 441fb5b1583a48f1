using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Reports;
using Vantorra.Game.Trade.Spin;

namespace Vantorra.Game.Trade.Sales;

/// <summary>
/// Sells a fully tuned car. The car spin pays for it as the next is claimed, but a premium sale also pays the car's price at once.
/// A sale that has paid or taken premium is saved as owed until the claim, so that a quit in between cannot make it be paid again.
/// </summary>
public sealed class CarSellViewController : SellViewController
{
    private const int SellFame = 5;
    private static readonly PerRun<(int Fame, int Coins)> LastSale = new();

    public static int CarSellFame => LastSale.Value.Fame;

    public static int CarSellCoinReward => LastSale.Value.Coins;

    public View SpinOptionsView => Options.View;

    protected override string Goods => "Car";

    [Inject] private CarSpinOpener CarSpinOpener { get; set; } = null!;

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    public override int GetSellFame() => SellFame;

    protected override void HandOver(Analytics.SellOption option, int fame, int coins)
    {
        LastSale.Value = (fame, coins);
        if (option == Analytics.SellOption.Free)
            return;
        PlayerData.SetPendingCarSale(new PendingCarSale { Option = option, Fame = fame, Coins = coins });
        if (option != Analytics.SellOption.Premium)
            return;
        string sold = CarFinder.GetDatabaseKeyFromIndex(PlayerData.GetSelectedCarIndex());
        PlayerData.SetCoins(PlayerData.GetCurrentCoins() + CarFinder.GetCoinPrice(sold));
    }

    protected override void Proceed(Analytics.SellOption option) => CarSpinOpener.SafeDontSellCar(option);
}
