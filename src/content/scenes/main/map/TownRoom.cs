/*
 * Builds the town map on a given stage: the scenery, a camera with its opening flight, and a
 * building with a clickable label for each entry of TownScenery.Lots. Add is the way in; it calls
 * Furnish and Label once per lot, then AddControls for the back button, the port and the pump
 * duel. It returns the OpenMap and CloseMap components, which MapRoom connects to the scene
 * changes. Both hold the same list of label scalers, and a click on a building runs the same
 * MapLocationDisplay.Click as a press on its label.
 */
using Vantorra.Content.Estates;
using Vantorra.Content.Kit;
using Vantorra.Content.Modelling;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenery.Landmarks;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Estates;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Career.Town;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Paths;
using Vantorra.Game.Minigames.PumpDuel;
using Vantorra.Game.Save;

namespace Vantorra.Content.Scenes.Main.Map;

/// <summary>The location map: a model town whose places open with fame, over the ways to the port and to the pump duel.</summary>
internal static class TownRoom
{
    /// <summary>
    /// Stage units, before MapRoom.Scale halves them: the two points are about 252 apart, so 126 in
    /// the world, which falls between the camera's near plane of 20 and its far plane of 220.
    /// </summary>
    private static readonly Vector3 Eye = new(0, 196, -158), Subject = new(0, 0, 1);

    public static (OpenMap Open, CloseMap Close) Add(MainScene main, Node stage)
    {
        Node logic = main.Root.Child("Town");
        stage.Add(new LazyContent(TownScenery.Build));
        Camera camera = stage.Viewpoint("Camera", Eye, Subject).Add(new Camera { FieldOfView = 26.5f, Near = 20, Far = 220 });
        // The last point is made from the same Eye and Subject as the camera, so the flight ends
        // in the resting view.
        ObjectPathMover flight = camera.Node.Add(new ObjectPathMover
        {
            Points =
            [
                new(stage.Viewpoint("Low", new Vector3(10, 85, -120), new Vector3(0, 0, -22))),
                new(stage.Viewpoint("High", Eye, Subject), 0.7f, Ease.OutCubic),
            ],
        });

        View view = main.AddView("Town");
        main.Views.On(OpenMap.Opened).Show(view).Do(() => PlayerData.SetMapVisited(true));
        List<MapLocationScaler> places = [], labels = [];
        // The order of Lots, nearest row first, becomes the order of both scaler lists, so equal
        // indexes mean the same place.
        foreach (var (place, spot) in TownScenery.Lots)
        {
            Node lot = stage.Child(place.Name, spot);
            // The label's target is the edge of the lot nearest the camera, which looks from -z:
            // Home's centre is at z = -33, so its kerb is at -33 - 8.8 = -41.8.
            MapLocationDisplay label = Label(main, view, place, camera, stage.Child("Kerb", spot - Vectors.Forward * TownScenery.LotRadius));
            Furnish(lot, place.Location);
            places.Add(lot.Add(new MapLocationScaler { ScaleLength = 0.3f, PopSound = Sfx.Pop }));
            // The view condition ties clicks on the building to the time when the town's view is
            // open.
            lot.Add(new ObjectClicker { OnClick = label.Click, Condition = new UIViewOpenCondition(view) });
            labels.Add(label.Node.Add(new MapLocationScaler()));
        }

        // Made before the controls, because the port button and the way to the duel both leave
        // through it.
        CloseMap close = logic.Add(new CloseMap { Stage = stage, MapLocationsUIScalers = labels });
        AddControls(main, view, close);
        return (logic.Add(new OpenMap
        {
            Stage = stage,
            CameraPathMover = flight,
            MapLocationsScalers = places,
            MapLocationsUIScalers = labels,
            DelayBetweenLocationsScalers = 0.07f,
            DelayBetweenUIScalers = 0.04f,
        }), close);
    }

    private static void Furnish(Node lot, MapLocations location)
    {
        // The lot's node stands on top of its plinth, so a centre at 5 with a height of 10 makes
        // the click area start at the plinth's surface.
        lot.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 5, 0), Size = new Vector3(14, 10, 11) });
        // Home shows the player's own estate, scaled by lot radius over plot radius so that the
        // whole plot just fills the lot; the other places get a fixed landmark.
        if (location == MapLocations.Home)
            lot.Child("Estate", Vectors.Up * 0.3f).Add(new PlayerEstateDisplay()).Node.SetScale(TownScenery.LotRadius / EstateLayout.PlotRadius);
        else
            lot.Model($"Landmarks/{location}", mesh => mesh.Landmark(location)).SetScale(1.08f);
    }

    private static MapLocationDisplay Label(MainScene main, View view, Destination place, Camera camera, Node target)
    {
        Button button = view.Node.SpriteButton(place.Name, null, Place.Sized(360, 130));
        RectNode face = button.Face!;
        Image small = face.Picture(Shapes.Button(Palette.Teal), Place.Top(0, 48, 330, 100));
        Image big = face.Tile(Place.Top(0, 66, 360, 136), Palette.Panel);
        face.Heading(place.Name.ToUpperInvariant(), 44, Place.Top(36, 40, 226, 58));
        // Created without text and handed to the display as BigBackgroundText.
        Label terms = face.Heading("", 34, Place.Top(0, 96, 330, 46), Palette.Gold);
        terms.Sprites = Lettering.PremiumSprites;
        // The target scene is looked up when OnClick runs, not while the room is built, so a place
        // without an entry in LocationToScenes would only show up on a click.
        MapLocationDisplay display = button.Node.Add(new MapLocationDisplay
        {
            Type = place.Location,
            Camera = camera,
            Target = target,
            Offset = new Vector3(0, -26, 0),
            SmallBackground = small,
            BigBackground = big,
            ActiveImage = face.Picture(place.Icon, Place.TopLeft(60, 34, 84, 84)),
            InActiveImage = face.Picture(place.Icon, Place.TopLeft(44, 22, 84, 84), Color.Hex(0xc4c8e0)),
            Lock = face.Picture(Icons.Lock, Place.TopLeft(70, 42, 54, 54)),
            BigBackgroundText = terms,
            OnClick = () => main.Changer.ChangeScene(LocationRooms.LocationToScenes[place.Location]),
            OnRefused = () => Sound.Play(Sfx.Refusal),
        });
        // The press goes through the display rather than straight to the scene change, because the
        // display holds both outcomes, OnClick and OnRefused.
        button.OnClick = display.Click;
        return display;
    }

    private static void AddControls(MainScene main, View view, CloseMap town)
    {
        FameBar.Add(view.Node, Place.Top(10, 210, 760, 110));
        // The opener is fetched at the press, so it need not exist yet when this room is built.
        view.Node.BackButton(() => main.Get<EstateMapOpener>().VisitEstateMap(), Place.BottomLeft(104, 122, 140, 150));

        Button port = Attraction(view, "PORT", "", Icons.Port, Palette.Go, x: -136);
        // Caption 1 is the second heading that Attraction adds, the line under the name; the
        // button component writes the price there.
        port.OnClick = port.Node.Add(new PortVisitButton { Button = port, PriceText = port.Caption(1), Town = town, PaySound = Sfx.CoinPay }).Visit;

        SceneLoader duel = town.Node.Add(new SceneLoader(SceneNames.PumpDuel));
        var opponent = town.Node.Add(new LoadRefuelFromOffer { RefuelLoader = duel });
        // The target, and with it the stake, is drawn when the duel begins.
        string stakes = $"Stake {RefuelController.StakeFor(RefuelController.LeastTarget)}-{RefuelController.StakeFor(RefuelController.MostTarget)}<sprite=0>";
        Button pumps = Attraction(view, "PUMP DUEL", stakes, Icons.Nozzle, Palette.Alert, x: 298);
        // LoadRefuel is passed as a method, not called here, so that the closing map decides when
        // the duel loads.
        pumps.OnClick = () => town.LeaveFor(opponent.LoadRefuel);
        // Without the duel's scene in the content catalog the button still shows but cannot be
        // pressed.
        pumps.Interactable = GameContent.Catalog.SceneNames.Contains(duel.SceneName);
    }

    /// <summary>
    /// Lays out one wide button at the bottom of the view. The two callers' x values are 434 apart
    /// and the width is 416, which leaves a gap of 18; a wider button would overlap its neighbour.
    /// </summary>
    private static Button Attraction(View view, string name, string line, Sprite icon, Color color, float x)
    {
        Button button = view.Node.BlankButton(name, color, Place.Bottom(x, 122, 416, 170));
        RectNode face = button.Face!;
        face.Picture(icon, Place.Left(72, 8, 108, 108));
        // The name has to come before the line, since callers find the line as caption 1.
        face.Heading(name, 54, Place.Top(50, 50, 250, 66));
        face.Heading(line, 40, Place.Top(50, 112, 250, 54));
        return button;
    }
}
