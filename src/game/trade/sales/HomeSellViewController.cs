using Vantorra.Game.Career.Estates;
using Vantorra.Game.Save;
using Vantorra.Game.Services.Reports;

namespace Vantorra.Game.Trade.Sales;

/// <summary>Sells the player's home. The move to the next estate is saved with the choice, and the estate map then shows it.</summary>
public sealed class HomeSellViewController : SellViewController
{
    private static readonly int[] SellFame = [10, 20, 30, 40, 50, 60, 70, 80, 90, 100];

    public View HomeSellOptionsView => Options.View;

    protected override string Goods => "Home";

    [Inject] private EstateMapOpener EstateMapOpener { get; set; } = null!;

    private EstateMapController EstateMap => EstateMapOpener.Controller;

    public override int GetSellFame() => SellFame[PlayerData.GetRealEstateIndex()];

    protected override void HandOver(Analytics.SellOption option, int fame, int coins) => EstateMap.SellHome(option, fame, coins);

    protected override void Proceed(Analytics.SellOption option) => EstateMapOpener.GetNextEstateKeepCar();
}
