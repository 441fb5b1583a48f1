/*
 * Carries references and no logic: SellViewController wires the three sell buttons, fills the
 * displays when View starts to show, and disables all four buttons once a choice is made.
 */
using Vantorra.Game.Frame.Displays;

namespace Vantorra.Game.Trade.Sales;

/// <summary>The parts of a sale's screen. The three reward displays show fame.</summary>
public sealed class SaleOptions
{
    public required View View { get; init; }

    public required Button FreeSellButton { get; init; }

    public required Button AdSellButton { get; init; }

    public required Button PremiumSellButton { get; init; }

    public required Button CloseButton { get; init; }

    public required IValueDisplay<int> FreeSellRewardDisplay { get; init; }

    public required IValueDisplay<int> ADSellRewardDisplay { get; init; }

    public required IValueDisplay<int> PremiumSellRewardDisplay { get; init; }

    /// <summary>
    /// Coins, unlike the displays above: it is given SellViewController.PremiumCoinReward.
    /// </summary>
    public required IValueDisplay<int> PremiumSellCarCoinReward { get; init; }
}
