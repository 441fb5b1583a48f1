using Vantorra.Game.Save;

namespace Vantorra.Game.Frame.Displays;

/// <summary>Follows the saved premium.</summary>
public sealed class PlayerPremiumCurrencyDisplay : PlayerStatDisplay
{
    protected override int Getter => PlayerData.GetCurrentPremium();
}
