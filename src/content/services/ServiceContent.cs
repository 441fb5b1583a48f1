/*
 * Puts the store and the ads into the catalog through Register, the one entry point. Products,
 * canvases and popups are handed over as delegates, so the layout code runs when a delegate is
 * called, not while registering.
 */
using Vantorra.Content.Kit;
using Vantorra.Game.Services.Ads;
using Vantorra.Game.Services.Purchases;

namespace Vantorra.Content.Services;

/// <summary>The screens of the store and the ads, and the two popups that replace them in a development build.</summary>
internal static class ServiceContent
{
    public static void Register(Catalog catalog)
    {
        // The products keep the order of Pack.All, which StoreScreen also numbers its buy buttons
        // by, so reordering the packs moves both together.
        catalog.Add(StoreProduct.CatalogPath, () => Array.ConvertAll(Pack.All, pack => pack.Product()));
        catalog.AddTemplate(IAPInstaller.CanvasPath, StoreScreen.Build);
        // A foreach variable is new on each pass, so each lambda keeps its own pack instead of
        // sharing the last one.
        foreach (Pack pack in Pack.All)
            catalog.AddPopup(PurchaseDialog.PopupName(pack.ProductId), popup => PurchaseDialog.Build(popup, pack), CanvasOrders.Services);
        AdCard.Register(catalog);

        catalog.AddTemplate(RewardedVideoInstaller.TestCanvasPath, TestAdsTag);
        catalog.AddPopup(TestRewardedVideo.PopupName, popup => TestPopup(popup, "TEST AD"), CanvasOrders.Services);
        catalog.AddPopup(TestIAPController.PopupName, popup => TestPopup(popup, "TEST PURCHASE"), CanvasOrders.Services);
    }

    private static Node TestAdsTag()
    {
        RectNode canvas = Canvas.Create("Test ads", CanvasOrders.Services).Box;
        canvas.Heading("TEST ADS", 30, Place.Bottom(0, 22, 200, 40));
        return canvas;
    }

    private static void TestPopup(Popup popup, string title)
    {
        RectNode panel = popup.Dialog(title, Place.Center(0, 0, 860, 520));
        popup.Labels.Add(panel.Text("How should it end?", 44, Place.Top(0, 210, 760, 130)));
        popup.Buttons.Add(panel.TextButton("SUCCESS", Palette.Go, Place.Bottom(195, 124, 360, 140)));
        popup.Buttons.Add(panel.TextButton("FAILURE", Palette.Alert, Place.Bottom(-195, 124, 360, 140)).AsBack());
    }
}
