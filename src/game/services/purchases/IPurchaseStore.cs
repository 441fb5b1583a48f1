namespace Vantorra.Game.Services.Purchases;

/// <summary>The outside service that sells packs. A purchase that is started always ends in one of the listener's two notices.</summary>
public interface IPurchaseStore
{
    void Initialize(IStoreListener listener, IReadOnlyList<StoreProduct> catalog);

    void InitiatePurchase(StoreProduct product);
}
