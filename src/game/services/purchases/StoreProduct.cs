namespace Vantorra.Game.Services.Purchases;

/// <summary>A consumable pack of the store's catalog.</summary>
public sealed record StoreProduct(string Id, string Title, decimal Price, string PriceText, string IsoCurrencyCode, IReadOnlyList<Payout> Payouts)
{
    public const string CatalogPath = "Store/Catalog";
}
