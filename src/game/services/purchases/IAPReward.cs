/*
 * Holds a fixed table of pack contents and adds a pack's coins and premium to the player's
 * balances, as TestIAPController does on a purchase.
 */
using Vantorra.Game.Save;

namespace Vantorra.Game.Services.Purchases;

/// <summary>What each pack holds. A development build pays it out without a store.</summary>
public static class IAPReward
{
    public static IReadOnlyDictionary<IAPItems, (int Coins, int Premium)> Contents { get; } = new Dictionary<IAPItems, (int, int)>
    {
        [IAPItems.Coins300U] = (300, 0),
        [IAPItems.Coins1K] = (1000, 0),
        [IAPItems.Premium20U] = (0, 20),
        [IAPItems.Premium100U] = (0, 100),
        [IAPItems.BundleCoins500UPremium50U] = (500, 50),
        [IAPItems.BundleCoins1KPremium100U] = (1000, 100),
        [IAPItems.BundleCoins3KPremium300U] = (3000, 300),
    };

    /// <summary>
    /// With 100 coins and 10 premium, BundleCoins500UPremium50U leaves 600 and 60. An item without
    /// an entry is logged and pays nothing.
    /// </summary>
    public static void Reward(IAPItems item)
    {
        if (!Contents.TryGetValue(item, out var pack))
        {
            Log.Error($"unknown item {item}");
            return;
        }
        PlayerData.SetCoins(PlayerData.GetCurrentCoins() + pack.Coins);
        PlayerData.SetPremium(PlayerData.GetCurrentPremium() + pack.Premium);
    }
}
