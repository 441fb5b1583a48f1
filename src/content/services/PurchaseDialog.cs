/*
 * Names and fills the popup that asks the player to confirm one pack: ServiceContent registers it
 * under PopupName, with a lambda that passes the popup and its pack to Build.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Scenes.Common;

namespace Vantorra.Content.Services;

/// <summary>The confirmation of one pack. Its buttons are buy and cancel.</summary>
public static class PurchaseDialog
{
    public static string PopupName(string productId) => $"Purchase/{productId}";

    internal static void Build(Popup popup, Pack pack)
    {
        RectNode panel = popup.Dialog(pack.Title, Place.Center(0, 0, 860, 980));
        panel.Sunburst(Place.Top(0, 320, 460, 460));
        panel.Picture(pack.Picture, Place.Top(0, 320, 380, 330));
        panel.Heading(pack.Amounts("  + "), 80, Place.Top(0, 560, 760, 100));
        panel.Text("This is a pretend purchase.<br>No real money is charged.", 42, Place.Top(0, 690, 760, 110));
        // BUY goes in before CANCEL, the same accept-then-refuse order that the test popups use,
        // so keep it.
        popup.Buttons.Add(panel.TextButton("BUY", Palette.Go, Place.Bottom(195, 124, 360, 140)));
        popup.Buttons.Add(panel.TextButton("CANCEL", Palette.Teal, Place.Bottom(-195, 124, 360, 140)).AsBack());
    }
}
