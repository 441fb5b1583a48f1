using Vantorra.Game.Save;

namespace Vantorra.Game.Frame.Displays;

/// <summary>Follows the saved premium, less any that a show still withholds.</summary>
public sealed class PlayerPremiumCurrencyDisplay : PlayerStatDisplay
{
    protected override int Getter => PlayerData.GetCurrentPremium() - WithheldMoney.Premium;
}
