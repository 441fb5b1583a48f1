/*
 * Pairs each store item with its title, picture and colour, and derives the rest on demand: the id
 * from StoreProductIds, the contents from IAPReward and the price from TestIAPPrices. Amounts are
 * therefore not repeated here, and an item in All needs an entry in each of those.
 */
using Vantorra.Content.Pictures;
using Vantorra.Game.Services.Purchases;

namespace Vantorra.Content.Services;

/// <summary>How a pack of the store is presented.</summary>
internal sealed record Pack(IAPItems Item, string Title, Sprite Picture, Color Color)
{
    /// <summary>
    /// The colours must stay above All: static fields are initialized in textual order, so below it
    /// the packs would get a default Color.
    /// </summary>
    private static readonly Color Plum = Color.Hex(0x8a5cc7);
    private static readonly Color Sand = Color.Hex(0xe89b3c);

    /// <summary>In the order of the store view.</summary>
    public static readonly Pack[] All =
    [
        new(IAPItems.BundleCoins500UPremium50U, "SPECIAL", Goods.SmallBundle, Plum),
        new(IAPItems.BundleCoins1KPremium100U, "ULTRA", Goods.MediumBundle, Plum),
        new(IAPItems.BundleCoins3KPremium300U, "VIP", Goods.LargeBundle, Plum),
        new(IAPItems.Coins300U, "POCKET MONEY", Goods.FewCoins, Sand),
        new(IAPItems.Coins1K, "PAY DAY", Goods.ManyCoins, Sand),
        new(IAPItems.Premium20U, "TOP-UP", Goods.FewCanisters, Palette.Teal),
        new(IAPItems.Premium100U, "FULL TANK", Goods.ManyCanisters, Palette.Teal),
    ];

    public string ProductId => StoreProductIds.ItemToIDString(Item);

    /// <summary>
    /// A price is required, since a null one throws at Value.
    /// </summary>
    public StoreProduct Product()
    {
        var prices = new TestIAPPrices();
        var (coins, premium) = IAPReward.Contents[Item];
        return new StoreProduct(
            ProductId, Title, prices.LocalizedPrice(Item)!.Value, prices.LocalizedPriceString(Item), "USD",
            [new Payout(Payout.Currency, Payout.Coins, coins), new Payout(Payout.Currency, Payout.Premium, premium)]);
    }

    /// <summary>
    /// The zero cases come first so that a pack with one currency shows no separator: (300, 0)
    /// gives only the coins, while (500, 50) reaches the last arm and shows both.
    /// </summary>
    public string Amounts(string separator) => IAPReward.Contents[Item] switch
    {
        (var coins, 0) => $"{coins} <sprite=0>",
        (0, var premium) => $"{premium} <sprite=2>",
        var (coins, premium) => $"{coins} <sprite=0>{separator}{premium} <sprite=2>",
    };
}
