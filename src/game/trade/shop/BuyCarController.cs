/*
 * Sells one shop car for coins: a press on the tile charges the price and then hands the car over
 * through ForceBuyCar. That method takes no coins itself, so whoever calls it directly must see to
 * the payment. SetPrice has to come first, as the price is 0 until then.
 */
using Vantorra.Game.Save;
using Vantorra.Game.Services.Reports;
using Vantorra.Game.Trade.Browser;

namespace Vantorra.Game.Trade.Shop;

/// <summary>The tile of a car that is for sale.</summary>
public sealed class BuyCarController : CarBrowserItem
{
    private int carPrice;

    public required Label CarPriceText { get; init; }

    [Inject] private Analytics Analytics { get; set; } = null!;

    private bool IsAffordable => PlayerData.GetCurrentCoins() >= carPrice;

    /// <summary>
    /// The assignment inside the text keeps the label and the charged price the same.
    /// </summary>
    public void SetPrice(int price) => CarPriceText.Text = $"{carPrice = price}<sprite=0>";

    public void TryBuyCar()
    {
        // Tested again at the press, because Interactable only holds the answer of the last
        // update.
        if (IsAffordable)
        {
            PlayerData.SetCoins(PlayerData.GetCurrentCoins() - carPrice);
            ForceBuyCar();
        }
        else
        {
            Log.Info($"Not enough coins {PlayerData.GetCurrentCoins()} to buy car index {CarIndex} for {carPrice} coins");
        }
        UiInput.Back();
    }

    /// <summary>Hands the car over and selects it, without charging for it.</summary>
    public void ForceBuyCar()
    {
        PlayerData.ChangeCarFromShopToOwned(CarIndex);
        Select($"Bought Car index {CarIndex}");
        // The owned count is read after the handover, not before it.
        Analytics.LogShopBuyCar(CarIndex, carPrice, Analytics.EraIntToEraNumber(PlayerData.GetCurrentEra()), PlayerData.GetOwnedCars().Count);
    }

    protected override void OnCreate() => Parts.Button.OnClick = TryBuyCar;

    protected override void OnUpdate() => Parts.Button.Interactable = IsAffordable;
}
