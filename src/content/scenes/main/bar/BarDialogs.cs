/*
 * Lays out the three dialogs that BarOfferSpawner and OfferCard need. Register files the tip and
 * the details under the spawner's own popup keys, each with a builder that fills in the popup it
 * is given. Confirmation instead builds its dialog on the main scene and returns the component
 * that asks the question. The popup builders leave their labels and pictures empty and add them to
 * the popup's lists in a set order.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Trade.Bar;
using Vantorra.Game.Trade.Photos;

namespace Vantorra.Content.Scenes.Main.Bar;

/// <summary>All that the bar puts in front of an offer: the tip, the opponent's details, and the question before paying for them.</summary>
internal static class BarDialogs
{
    public static void Register(Catalog catalog)
    {
        catalog.AddPopup(BarOfferSpawner.TipPopup, Tip, CanvasOrders.Screens);
        catalog.AddPopup(BarOfferSpawner.DetailsPopup, Details);
    }

    /// <summary>
    /// OfferCard calls this while it is being connected, and gives the returned component's Ask to
    /// the button over the opponent's portrait.
    /// </summary>
    public static BuyEnemyDetailsView Confirmation(MainScene main, BarOfferSpawner spawner)
    {
        View view = main.AddDialog("BuyEnemyDetails");
        RectNode panel = view.Dialog("DETAILS", Place.Center(0, 0, 880, 620), Palette.Teal);
        panel.Picture(Icons.Magnifier, Place.Left(170, 50, 200, 200));
        panel.Text("Find out how fast this opponent's car is?", 50, Place.Right(310, 50, 520, 220));
        panel.CloseButton(() => view.Hide());
        Button yes = panel.PriceButton("YES", "<sprite=2> x1", Palette.Go, Place.Bottom(0, 135, 480, 170));
        return view.Node.Add(new BuyEnemyDetailsView { View = view, YesButton = yes, Spawner = spawner });
    }

    private static void Tip(Popup popup)
    {
        // The tip is about a button under it, so it lets taps through.
        popup.Node.Add(new CanvasGroup { TakesPointer = false });
        // Placed from the same SecondRow as the details button, so that moving the row takes the
        // tip along.
        RectNode bubble = popup.Node.Picture(Shapes.Pill(Palette.Panel), Place.Bottom(-70, OfferCard.SecondRow - 10, 510, 110)).Box;
        (popup.Moving, popup.Motion) = (bubble, ViewMotion.Pop);
        popup.Labels.Add(bubble.Heading("", 44, Place.Fill(26, 14, 26, 4), Palette.Gold));
    }

    private static void Details(Popup popup)
    {
        RectNode panel = popup.Dialog("OPPONENT", Place.Center(0, -30, 960, 1340), Palette.Teal);
        RectNode print = panel.Tile(Place.Top(0, 500, 860, 540)).Box;
        print.Sunburst(Place.Center(0, 6, 500, 500));
        Image photo = print.Picture(null, Place.Fill(10));
        photo.Node.Add(new PhotoFrame { Image = photo });
        // The small corner picture comes first in the list but is created after the photo, which
        // makes it the later child of the print. Keep both orders.
        popup.Images.AddRange(print.Picture(null, Place.TopLeft(130, 76, 200, 100)), photo);
        popup.Labels.AddRange(
            panel.Heading("", 80, Place.Top(0, 166, 840, 100)),
            panel.Heading("", 64, Place.Top(0, 838, 840, 84), Palette.Cream),
            panel.Well(Place.Top(0, 1000, 860, 210)).Heading("", 76, Place.Fill(14)));
        panel.TextButton("OK", Palette.Go, Place.Bottom(0, 125, 440, 150), () => popup.Hide()).AsBack();
    }
}
