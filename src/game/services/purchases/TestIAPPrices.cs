/*
 * Answers price queries from a table in memory, so prices can be shown without a store.
 */
namespace Vantorra.Game.Services.Purchases;

/// <summary>The fixed price list, in dollars.</summary>
public sealed class TestIAPPrices : IIAPPriceController
{
    private static readonly Dictionary<IAPItems, decimal> Prices = new()
    {
        [IAPItems.Coins300U] = 0.99m,
        [IAPItems.Coins1K] = 2.99m,
        [IAPItems.Premium20U] = 0.99m,
        [IAPItems.Premium100U] = 3.99m,
        [IAPItems.BundleCoins500UPremium50U] = 2.99m,
        [IAPItems.BundleCoins1KPremium100U] = 4.99m,
        [IAPItems.BundleCoins3KPremium300U] = 9.99m,
    };

    /// <summary>
    /// The conditional takes the type decimal?, so a missing pack gives null and not a price of
    /// zero.
    /// </summary>
    public decimal? LocalizedPrice(IAPItems item) => Prices.TryGetValue(item, out decimal price) ? price : null;

    /// <summary>
    /// Keeps two decimals, so 2.99 reads "$2.99".
    /// </summary>
    public string LocalizedPriceString(IAPItems item) => LocalizedPrice(item) is { } price ? $"${price:F2}" : "";
}
