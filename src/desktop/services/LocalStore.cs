/*
 * Opens a dialog for each purchase and passes the player's choice to the listener given at
 * initialisation, which must therefore come first.
 */
using Vantorra.Content.Services;
using Vantorra.Content.Sounds;
using Vantorra.Game.Services.Purchases;

namespace Vantorra.Desktop.Services;

/// <summary>Stands in for a purchase store: it confirms each pack in a dialog, and charges nothing.</summary>
public sealed class LocalStore : IPurchaseStore
{
    private IStoreListener listener = null!;

    /// <summary>
    /// The listener is stored before it is called, since the call comes back at once.
    /// </summary>
    public void Initialize(IStoreListener storeListener, IReadOnlyList<StoreProduct> catalog) => (listener = storeListener).OnInitialized(catalog);

    public void InitiatePurchase(StoreProduct product)
    {
        IStoreListener buyer = listener;
        // Refuse is also the answer if the dialog is destroyed while waiting, so the purchase does
        // not stay open.
        ServicePopup dialog = ServicePopup.Open(PurchaseDialog.PopupName(product.Id), Refuse);
        dialog.Popup.SetButtonCallbacks(() => dialog.Answer(Deliver), () => dialog.Answer(Refuse));

        void Refuse() => buyer.OnPurchaseFailed(product);

        void Deliver()
        {
            Sound.Play(Sfx.Purchase);
            buyer.ProcessPurchase(product);
        }
    }
}
