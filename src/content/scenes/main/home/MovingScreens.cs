/*
 * Builds two dialogs, the home sale and the new era, and gives each a turning preview of an
 * estate. AddPreview sets up a small studio far from the rest of the scene, whose camera draws
 * into a texture shown in the dialog's window. Both controllers are shared through the main scene.
 * The new era's panel holds two pages, the offer and the career's end, and its controller is
 * handed both.
 */
using Vantorra.Content.Estates;
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenes.Main.Tuning.Models;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Estates;
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Frame.Widgets;
using Vantorra.Game.Trade.Sales;

namespace Vantorra.Content.Scenes.Main.Home;

/// <summary>The two offers that lead from the home to the next estate: the home sale, and the new era.</summary>
internal static class MovingScreens
{
    /// <summary>Out of every other camera's reach.</summary>
    private static readonly Vector3 StudioSpot = new(-1000, 0, 0);

    /// <summary>
    /// The home menu is needed only by the sale, which punches the score on its pyramid.
    /// </summary>
    public static void Add(MainScene main, HomeMenu home)
    {
        AddHomeSale(main, home);
        AddNewEra(main);
    }

    private static void AddHomeSale(MainScene main, HomeMenu home)
    {
        View view = main.AddDialog("HomeSale");
        var (options, window) = view.Sale("NEW PROPERTY", "Sell your home and move up in the world.<br>A faster car comes with the keys!");
        AddPreview(main, view, window);
        HomeSellViewController sale = main.Share(view.Node.Add(new HomeSellViewController { Options = options }));
        // The sale's fame is saved with the choice, so the score has only to punch.
        sale.OnPlayerChoseSell += _ => home.Pyramid.TuningCountDisplay.PunchDisplayToCurrent(0);
        sale.OnPlayerChoseSell += _ => Sound.Play(Sfx.Purchase);
        view.ShowStarted += () => Sound.Play(Sfx.Pop);
    }

    private static void AddNewEra(MainScene main)
    {
        View view = main.AddDialog("NewEra");
        RectNode panel = view.Dialog(null, Place.Center(0, -110, 1000, 1400));
        // The window belongs to the panel and not to a page, so the preview is there with either
        // of them.
        AddPreview(main, view, panel.Area("Window", Place.Top(0, 370, 900, 520)));
        view.ShowStarted += () => Sound.Play(Sfx.NewEra);

        RectNode offer = Page(panel, "NEW ERA", Palette.Teal);
        Image plate = offer.Picture(null, Place.Top(0, 710, 440, 220));
        plate.Node.Add(new ContinuousScaler { ScaleFrequency = 3 });
        Label line = offer.Text("", 42, Place.Top(0, 895, 880, 120));
        SimpleIntDisplay year = offer.Add(new SimpleIntDisplay { Text = line, Prefix = "New roads, new rivals and new cars<br>are waiting in ", Suffix = "." });
        // Setting the year changes the line and the plate together. The year is the key to
        // EraPlates, so one without a plate would fail here.
        year.OnValueChanged += era => plate.Sprite = Awards.EraPlates[era];
        // Lays a pill and wraps its label, so that a reward of 500 reads "+500".
        SimpleIntDisplay Reward(Sprite icon, float x) =>
            offer.Add(new SimpleIntDisplay { Text = offer.Pill(icon, "", Place.Bottom(x, 340, 320, 116)), Prefix = "+" });

        // Comes after the parts that it is given and before the buttons, which call its methods.
        NewEraViewController controller = main.Share(view.Node.Add(new NewEraViewController
        {
            NewEraView = view,
            Offer = offer,
            CareerComplete = CareerComplete(panel, view),
            NextEraDisplay = year,
            CoinDisplay = Reward(Icons.Coin, -190),
            PremiumDisplay = Reward(Icons.Canister, 190),
        }));
        offer.TextButton("NOT NOW", Palette.Alert, Place.Bottom(-265, 150, 370, 150), controller.Refuse).AsBack();
        offer.TextButton("CLAIM", Palette.Go, Place.Bottom(200, 150, 500, 170), controller.Claim);
    }

    private static RectNode CareerComplete(RectNode panel, View view)
    {
        RectNode page = Page(panel, "CAREER COMPLETE", Palette.Alert);
        RectNode plates = page.Row(Place.Top(0, 700, 940, 100), 8);
        // At 176 each with gaps of 8, five plates take 912 of the row's 940; a sixth would not
        // fit.
        foreach (VectorSprite plate in Awards.EraPlates.Values)
            plates.Picture(plate, Place.Sized(176, 88));
        page.Picture(Awards.Medals[^1], Place.TopLeft(190, 950, 290, 290)).Node.Add(new ContinuousScaler { ScaleFrequency = 3 });
        page.Heading("YOU ARE A LEGEND!", 64, Place.TopRight(350, 840, 610, 80), Palette.Gold);
        page.Text("From a trailer to the sky!<br>The road is still yours:<br>race on, and buy and tune<br>any car you like.", 42,
            Place.TopRight(350, 1015, 590, 250));
        // Closes the view directly, since this page has nothing to claim or refuse.
        page.TextButton("DRIVE ON", Palette.Go, Place.Bottom(0, 150, 560, 170), () => view.Hide()).AsBack();
        return page;
    }

    private static RectNode Page(RectNode panel, string title, Color ribbon)
    {
        // A page covers the whole panel, so two active pages would lie on top of each other. The
        // title also names the node.
        RectNode page = panel.Area(title, Place.Fill());
        page.Ribbon(title, Place.Top(0, 24, 820, 150), ribbon);
        return page;
    }

    private static void AddPreview(MainScene main, View view, RectNode window)
    {
        // As large as the new era's window, 900 by 520, so the picture is not stretched there.
        var picture = new RenderTexture(900, 520);
        // Both dialogs' studios stand on the same spot, so if both were active, each would show up
        // in the other's picture.
        Node studio = main.Root.Child($"{view.Node.Name} studio", StudioSpot);
        studio.SetActive(false);
        // The camera is about 46 from the point it looks at, well between Near and Far. A Far of
        // 90 also keeps the island of the main scene, 1000 away, out of the picture.
        studio.Viewpoint("Camera", new Vector3(-12, 17, -42), new Vector3(0, 2.6f, 0))
            .Add(new Camera { FieldOfView = 22, Near = 10, Far = 90, Clear = CameraClear.Color, Target = picture, Atmosphere = Skies.City });
        // Laid before the picture so that it lies behind it.
        window.Sunburst(Place.Sized(620, 620));
        window.Picture(new TextureSprite(picture), Place.Fill());
        window.Add(new NextEstatePreview
        {
            View = view,
            Studio = studio,
            Turntable = studio.Child("Turntable").Spinning(Vectors.Up * -14),
            LastEstate = EstateModels.Count - 1,
        });
    }
}
