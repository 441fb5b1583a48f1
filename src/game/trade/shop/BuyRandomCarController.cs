/*
 * Spends premium on a car that the browser picks. The browser is asked first and the charge
 * follows only if BuyRandomCar returns true, so a refusal costs nothing; UiInput.Back runs either
 * way.
 */
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save;
using Vantorra.Game.Trade.Browser;

namespace Vantorra.Game.Trade.Shop;

/// <summary>The tile that buys any one of the shop's cars for premium.</summary>
public sealed class BuyRandomCarController : Component
{
    public const int PremiumPrice = 30;

    public required Button Button { get; init; }

    private static bool IsAffordable => PlayerData.GetCurrentPremium() >= PremiumPrice;

    [Inject(MenuObjects.CarBrowser)] private CarBrowserController Browser { get; set; } = null!;

    public void TryBuyRandomCar()
    {
        // With 29 premium the && stops before the browser is asked.
        if (IsAffordable && Browser.BuyRandomCar())
            PlayerData.SetPremium(PlayerData.GetCurrentPremium() - PremiumPrice);
        UiInput.Back();
    }

    protected override void OnCreate() => Button.OnClick = TryBuyRandomCar;

    protected override void OnUpdate() => Button.Interactable = IsAffordable;
}
