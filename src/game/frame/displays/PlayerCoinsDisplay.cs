using Vantorra.Game.Save;

namespace Vantorra.Game.Frame.Displays;

/// <summary>Follows the saved coins, less any that a show still withholds.</summary>
public sealed class PlayerCoinsDisplay : PlayerStatDisplay
{
    protected override int Getter => PlayerData.GetCurrentCoins() - WithheldMoney.Coins;
}
