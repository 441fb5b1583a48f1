/*
 * Connects the game's buy requests to the purchase store, which answers through the IStoreListener
 * methods. The constructor starts initialization, and until OnInitialized delivers the products,
 * Find returns null and BuyItem fails at once. BuyItem stores the callbacks and sets
 * ProcessingTransaction; ProcessPurchase or OnPurchaseFailed then runs the matching callback and
 * clears the flag.
 */
using Vantorra.Game.Save;

namespace Vantorra.Game.Services.Purchases;

/// <summary>Buys packs from the purchase store, one at a time, and pays out what the catalog says they hold.</summary>
public sealed class StoreManager : IIAPController, IIAPPriceController, IStoreListener
{
    private readonly IPurchaseStore store;
    private IReadOnlyList<StoreProduct> products = [];

    public StoreManager(IPurchaseStore store, IReadOnlyList<StoreProduct> catalog)
    {
        this.store = store;
        store.Initialize(this, catalog);
    }

    public bool Initialized { get; private set; }

    public bool ProcessingTransaction { get; private set; }

    private Action? SuccessCallback { get; set; }

    private Action? FailureCallback { get; set; }

    public void BuyItem(IAPItems item, Action? successCallback, Action? failureCallback)
    {
        Log.Info($"Orvane IAP trying to buy {item} init: {Initialized} processing: {ProcessingTransaction}");
        // A refused request returns before the callbacks are stored, so a purchase in progress
        // keeps its own.
        if (ProcessingTransaction || Find(item) is not { } product)
        {
            failureCallback?.Invoke();
            return;
        }
        (SuccessCallback, FailureCallback, ProcessingTransaction) = (successCallback, failureCallback, true);
        // The callbacks and the flag are set first, because the store may answer before this call
        // returns.
        store.InitiatePurchase(product);
    }

    public decimal? LocalizedPrice(IAPItems item) => Find(item)?.Price;

    /// <summary>
    /// A price text of "0.99" with the code "USD" reads "0.99 USD".
    /// </summary>
    public string LocalizedPriceString(IAPItems item) => Find(item) is { } product ? $"{product.PriceText} {product.IsoCurrencyCode}" : "no connection";

    void IStoreListener.OnInitialized(IReadOnlyList<StoreProduct> offered)
    {
        Log.Info("<color=#00ff00>ORVANE IAP INIT COMPLETE</color>");
        (Initialized, products) = (true, offered);
    }

    void IStoreListener.OnInitializeFailed(string reason)
    {
        Log.Error($"ORVANE IAP INIT FAILURE: {reason}");
        Initialized = false;
    }

    void IStoreListener.ProcessPurchase(StoreProduct product)
    {
        Log.Info($"Processing Purchase of <color=#ccd63c>{product.Id}</color>");
        foreach (Payout payout in product.Payouts.Where(payout => payout.Type == Payout.Currency))
        {
            // Rounds to the nearest whole number, where a bare cast would cut the fraction off:
            // 299.9 gives 300. A tie goes to the even number, so 2.5 gives 2.
            int amount = (int)MathF.Round((float)payout.Quantity);
            if (payout.Subtype == Payout.Coins)
                PlayerData.SetCoins(PlayerData.GetCurrentCoins() + amount);
            else if (payout.Subtype == Payout.Premium)
                PlayerData.SetPremium(PlayerData.GetCurrentPremium() + amount);
        }
        // The balances are already raised here, as IIAPController promises its callers.
        SuccessCallback?.Invoke();
        ProcessingTransaction = false;
    }

    void IStoreListener.OnPurchaseFailed(StoreProduct product)
    {
        FailureCallback?.Invoke();
        ProcessingTransaction = false;
    }

    private StoreProduct? Find(IAPItems item) => Initialized ? products.FirstOrDefault(product => product.Id == StoreProductIds.ItemToIDString(item)) : null;
}
