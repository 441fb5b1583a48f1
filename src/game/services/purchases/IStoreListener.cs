namespace Vantorra.Game.Services.Purchases;

/// <summary>The notices of an <see cref="IPurchaseStore"/>.</summary>
public interface IStoreListener
{
    void OnInitialized(IReadOnlyList<StoreProduct> products);

    void OnInitializeFailed(string reason);

    /// <summary>The product has been paid for, and counts as consumed once this returns.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product);
}
