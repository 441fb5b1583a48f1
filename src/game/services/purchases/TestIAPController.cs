/*
 * Stands in for a purchase with a popup that shows the pack and its price, where one button pays
 * through IAPReward and the other only reports failure.
 */
namespace Vantorra.Game.Services.Purchases;

/// <summary>A development build's store: a popup whose buttons mean bought and not bought.</summary>
public sealed class TestIAPController(IIAPPriceController prices) : IIAPController
{
    public const string PopupName = "TestIAPPopup";

    public void BuyItem(IAPItems item, Action? successCallback, Action? failureCallback)
    {
        Popup popup = Popup.Create(PopupName);
        popup.SetLabels($"{item}<br>{prices.LocalizedPriceString(item)}");
        popup.SetButtonCallbacks(
            () =>
            {
                popup.Hide();
                // Pays before the success callback, as IIAPController requires, so the callback
                // sees the new balances.
                IAPReward.Reward(item);
                successCallback?.Invoke();
            },
            () =>
            {
                popup.Hide();
                failureCallback?.Invoke();
            });
        popup.Show();
    }
}
