/*
 * Ties one button to one pack. BuyItem reports the offer as opened, then gives the controller
 * callbacks that report how it ended. The payout is the controller's work, not done here.
 */
using Vantorra.Game.Save;

namespace Vantorra.Game.Services.Purchases;

/// <summary>Makes the button on its object buy a pack.</summary>
public sealed class IAPItemButton : Component
{
    public required IAPItems Item { get; init; }

    public required Label PriceText { get; init; }

    /// <summary>The button's place in the store view, for analytics.</summary>
    public required int ButtonIndex { get; init; }

    [Inject] private IIAPPriceController Prices { get; set; } = null!;

    [Inject] private IIAPController IAP { get; set; } = null!;

    public void BuyItem()
    {
        PlayerData.AnalyticsData.IAPOfferOpen(Item, ButtonIndex);
        IAP.BuyItem(Item, () => PlayerData.AnalyticsData.IAPOfferSuccess(Item, ButtonIndex), () => PlayerData.AnalyticsData.IAPOfferFailure(Item, ButtonIndex));
    }

    protected override void OnCreate() => Node.Require<Button>().OnClick = BuyItem;

    /// <summary>
    /// Read at each enabling, so a price that was missing before the store initialized can appear
    /// the next time.
    /// </summary>
    protected override void OnEnable() => PriceText.Text = Prices.LocalizedPriceString(Item);
}
