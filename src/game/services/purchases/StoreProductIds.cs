/*
 * Maps each pack to its id at the store, which StoreManager compares with the offered products'
 * ids to find the one to buy.
 */
namespace Vantorra.Game.Services.Purchases;

/// <summary>The packs' names at the store.</summary>
public static class StoreProductIds
{
    public static IReadOnlyDictionary<IAPItems, string> ItemToIDStringDic { get; } = new Dictionary<IAPItems, string>
    {
        [IAPItems.Coins300U] = "cars_0300_coins",
        [IAPItems.Coins1K] = "cars_1000_coins",
        [IAPItems.Premium20U] = "cars_020_fuel",
        [IAPItems.Premium100U] = "cars_100_fuel",
        [IAPItems.BundleCoins500UPremium50U] = "cars_special_pack",
        [IAPItems.BundleCoins1KPremium100U] = "cars_ultra_pack",
        [IAPItems.BundleCoins3KPremium300U] = "cars_vip_pack",
    };

    /// <summary>
    /// Throws KeyNotFoundException for a pack without an entry, so a new IAPItems value needs one
    /// too.
    /// </summary>
    public static string ItemToIDString(IAPItems item) => ItemToIDStringDic[item];
}
