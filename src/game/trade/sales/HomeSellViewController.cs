using Vantorra.Game.Career.Estates;
using Vantorra.Game.Save;
using Vantorra.Game.Services.Reports;

namespace Vantorra.Game.Trade.Sales;

/// <summary>Sells the player's home. The estate map pays for it, as it unlocks the next.</summary>
public sealed class HomeSellViewController : SellViewController
{
    private static readonly int[] SellFame = [10, 20, 30, 40, 50, 60, 70, 80, 90, 100];
    private static readonly PerRun<(int Fame, int Coins)> LastSale = new();

    public static int HomeSellFame => LastSale.Value.Fame;

    public static int HomeSellCoinReward => LastSale.Value.Coins;

    public View HomeSellOptionsView => Options.View;

    protected override string Goods => "Home";

    [Inject] private EstateMapOpener EstateMapOpener { get; set; } = null!;

    public override int GetSellFame() => SellFame[PlayerData.GetRealEstateIndex()];

    protected override void HandOver(Analytics.SellOption option, int fame, int coins) => LastSale.Value = (fame, coins);

    protected override void Proceed(Analytics.SellOption option) => EstateMapOpener.GetNextEstateKeepCar(option);
}
