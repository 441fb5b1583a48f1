/*
 * Holds the made-up adverts and registers each as a popup, named by its place in the list.
 * Register and whoever opens an ad both go through PopupName, so the names agree. A card's Build
 * then draws its poster from the record's own values when the catalog calls it.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Frame.Widgets;

namespace Vantorra.Content.Services;

/// <summary>A poster for an invented product. Its popup has one button, skip, and a bar that counts the ad down.</summary>
public sealed record AdCard(string Brand, string Slogan, string SmallPrint, Sprite Picture, Color Paper)
{
    /// <summary>
    /// The order sets the popup numbers, which wrap at the length: with four cards, 4 gives Ad/0
    /// and 5 gives Ad/1. A card added here is registered without further changes.
    /// </summary>
    private static readonly AdCard[] All =
    [
        new("FIZZBANG", "THE SODA WITH<br>EIGHT CYLINDERS!", "Ice cold at every good filling station.", Goods.Soda, Color.Hex(0x3bb7c4)),
        new("GLEAM-O", "SO SHINY THEY'LL<br>HEAR YOU COMING!", "One tin does a saloon, fins and all.", Goods.CarWax, Color.Hex(0xf08a4b)),
        new("BOPTONE", "ALL THREE STATIONS<br>IN ONE CABINET!", "Warms up in under a minute.", Goods.Radio, Color.Hex(0x8f74d0)),
        new("POP-O-JET", "NOUGHT TO TOAST<br>IN SIXTY SECONDS!", "Stand well back from the landing zone.", Goods.Toaster, Color.Hex(0xea6f88)),
    ];

    /// <summary>The cards take turns, so any number names one.</summary>
    public static string PopupName(int number) => $"Ad/{number % All.Length}";

    internal static void Register(Catalog catalog)
    {
        // The method group is bound to its card, so each popup builds its own poster.
        foreach (var (number, card) in All.Index())
            catalog.AddPopup(PopupName(number), card.Build, CanvasOrders.Services);
    }

    private void Build(Popup popup)
    {
        Node card = popup.Node;
        card.Shade().Color = Paper;
        card.Sunburst(Place.Center(0, 150, 1500, 1500), Palette.Cream);
        card.Heading("A WORD FROM OUR SPONSOR", 40, Place.TopLeft(330, 90, 580, 60), Palette.Cream, TextAlign.Left);
        card.Heading(Brand, 190, Place.Top(0, 330, 980, 220), Palette.Gold).Box.LocalEuler = new Vector3(0, 0, 4);
        card.Picture(Picture, Place.Center(0, 150, 860, 750)).Node.Add(new ContinuousScaler { MaxScale = 1.04f, ScaleFrequency = 3 });
        card.Heading(Slogan, 84, Place.Bottom(0, 590, 980, 200));
        card.Text(SmallPrint, 42, Place.Bottom(0, 430, 940, 60), Palette.Ink);

        RectNode strip = card.Panel(Place.Bottom(0, 180, 1000, 240));
        strip.Text("Watch to the end for your reward", 42, Place.Top(0, 72, 900, 56));
        strip.Bar(Place.Bottom(0, 86, 880, 56), Palette.Go);
        // No action is attached here: the button is handed over through popup.Buttons, and AsBack
        // marks it as the one for going back.
        popup.Buttons.Add(card.TextButton("SKIP", Palette.Panel, Place.TopRight(150, 92, 220, 110)).AsBack());
    }
}
