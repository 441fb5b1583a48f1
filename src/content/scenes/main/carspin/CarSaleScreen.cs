/*
 * Builds the dialog that offers to swap the current car for a spin. Add fills the view, has
 * AddPreview draw the old car beside the unknown next one, and ties both sounds and the home
 * menu's tuning count to the view and its controller. The home menu must already have its pyramid,
 * as Add reads the count display from it.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenes.Main.Home;
using Vantorra.Content.Sounds;
using Vantorra.Game.Frame.Widgets;
using Vantorra.Game.Trade.Photos;
using Vantorra.Game.Trade.Sales;

namespace Vantorra.Content.Scenes.Main.CarSpin;

/// <summary>The offer to trade a fully tuned car. It shares its <see cref="CarSellViewController"/>.</summary>
internal static class CarSaleScreen
{
    public static View Add(MainScene main, HomeMenu home)
    {
        View view = main.AddDialog("CarSale");
        var (options, window) = view.Sale("NEW CAR", "This one is tuned to the max.<br>Trade up, and spin for your next car!");
        // AddPreview runs once, here; only the Refresh of the preview it returns is subscribed,
        // and so runs at each showing.
        view.ShowStarted += AddPreview(window).Refresh;
        view.ShowStarted += () => Sound.Play(Sfx.Pop);
        main.Root.Add(new CarPriceMultipliersInstaller());
        CarSellViewController sale = main.Share(view.Node.Add(new CarSellViewController { Options = options }));
        sale.OnPlayerChoseSell += home.Pyramid.TuningCountDisplay.PunchDisplayToCurrent;
        sale.OnPlayerChoseSell += _ => Sound.Play(Sfx.Purchase);
        return view;
    }

    private static CarSalePreview AddPreview(RectNode window)
    {
        // Both frames are added to the window itself, so they are told apart by the references
        // kept in next and old.
        PhotoFrame Frame(Place place) => window.Add(new PhotoFrame { Image = window.Picture(null, place) });
        window.Sunburst(Place.Center(200, 40, 500, 500));
        PhotoFrame next = Frame(Place.Center(200, 60, 500, 300));
        window.Heading("?", 170, Place.Center(200, 60, 200, 200), Palette.Gold).Node.Add(new ContinuousScaler { MaxScale = 1.15f });
        PhotoFrame old = Frame(Place.Center(-205, -115, 500, 300));
        window.Picture(Icons.Forward, Place.Center(-130, 120, 130, 130)).Node.LocalEuler = new Vector3(0, 0, 25);
        return window.Add(new CarSalePreview { OldCar = old, NextCar = next, Silhouette = Palette.Ink.Darker(0.4f) });
    }
}
