using Vantorra.Game.Save;

namespace Vantorra.Game.Race.Results;

/// <summary>Keeps a button grey while the saved premium does not cover its price.</summary>
public sealed class PremiumPriceGate(Button button, int price) : Component
{
    public int Price { get; set; } = price;

    protected override void OnUpdate() => button.Interactable = PlayerData.GetCurrentPremium() >= Price;
}
