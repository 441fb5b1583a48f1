/*
 * Builds the estate map room and, far off in the same background, the showcase for a new estate.
 * Add makes the scenery, the camera, the controller with its car and cameras, then the views and
 * the bubble, and only after these the plots, since each plot needs both the controller and the
 * bubble controller. The opener and closer come last and tie the room to the menu. Whatever sits
 * under an Island node is laid out in island units and shrunk by Scale, while the showcase is in
 * world units.
 */
using Vantorra.Content.Estates;
using Vantorra.Content.Estates.Regions;
using Vantorra.Content.Kit;
using Vantorra.Content.Modelling;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Content.Scenery.Streets;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenes.Main.Home;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Estates;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Trade.Selection;

namespace Vantorra.Content.Scenes.Main.EstateMap;

/// <summary>The estate map: an island with ten plots along one road, and the showcase in which a new estate is presented.</summary>
internal static class EstateMapRoom
{
    /// <summary>World units to a unit of the island, which is shrunk so that shadows reach all of it.</summary>
    private const float Scale = 0.25f;

    /// <summary>
    /// Far along x, well beyond the map camera's far distance of 200, so that the map and the
    /// showcase stay out of each other's pictures.
    /// </summary>
    private static readonly Vector3 ShowcaseSpot = new(1000, 0, 0);

    public static void Add(MainScene main, HomeMenu home)
    {
        // The scenery gets an Island node of its own, apart from the one made below for the
        // camera, car and plots. Both go through Shrunk, so the same island coordinates mean the
        // same spot in each.
        Node set = main.AddBackground(BackgroundLoader.EstateMap, Skies.Farmland with { Fog = new Fog() }, scenery => IslandScenery.Build(Shrunk(scenery)));
        Node room = main.Root.Child("EstateMap"), island = Shrunk(set), showcase = Showcase(set);
        Camera camera = island.Child("Camera").Add(new Camera { FieldOfView = 27, Near = 10, Far = 200 });
        room.Add(new CameraInstaller(camera, Cameras.EstateMap));
        room.Add(new EstateTemplatesInstaller());

        View ways = main.AddView("EstateMap"), reveal = main.AddView("NewEstate");
        // The controller is made before its estates, because each of them keeps a reference to it;
        // its list is filled further down.
        EstateMapController controller = main.Share(room.Add(new EstateMapController
        {
            Car = Car(island),
            Cameras = room.Add(new EstateMapCameras
            {
                MapCamera = camera,
                Overview = island.Viewpoint("Overview", new Vector3(0, 240, -191), new Vector3(0, 0, 44)),
                Showcase = showcase,
                CloseDistance = 44,
                CloseInSeconds = 1.8f,
            }),
            UnlockDelay = 0.8f,
            CarMoveSpeed = 5.5f,
            NewEstateView = reveal,
            EstateShowcaseParent = showcase.Child("Estate"),
            EstateShowSfx = Sfx.Unlock,
        }));
        EstateMapViews.AddWays(main, ways, controller, camera);
        EstateMapViews.AddReveal(reveal, controller);

        // The bubble's card is centred 104 above its tip and is 132 high, so it reaches 170 up.
        // Taking off 190 therefore leaves 20 between it and the money bar.
        EstateMapBubbleController bubbles = room.Add(new EstateMapBubbleController
        {
            Bubble = EstateMapViews.Bubble(ways),
            HighestTip = Screen.Height - MoneyBar.Height - 190,
            TapSFX = room.Add(new SoundPlay { Data = Sfx.Pop }),
        });
        // Estates are added in index order, so a position in the list equals the estate's Index.
        controller.Estates.AddRange(Enumerable.Range(0, EstateModels.Count).Select(index => Estate(island, index, controller, bubbles)));

        EstateMapOpener opener = main.Share(room.Add(new EstateMapOpener { Controller = controller, ReturnHomeView = ways }));
        main.AddRoom(MenuScenes.RealEstateMap, opener, room.Add(new RealEstateMapCloser { BubbleController = bubbles, EstateMapReturnHomeView = ways }));
        home.EstateMap.IconButton("Estates", Icons.Map, HomeMenu.SideButton, opener.VisitEstateMap, caption: "MAP");
    }

    /// <summary>
    /// Adds a new Island node at each call; it does not look for one that is already there.
    /// </summary>
    private static Node Shrunk(Node parent)
    {
        Node island = parent.Child("Island");
        island.SetScale(Scale);
        return island;
    }

    /// <summary>
    /// Makes one plot with its trigger, house and padlock. Lengths given to the plot's children
    /// shrink with the island, but BubbleOffset is a plain vector and is scaled by hand: 11 * 0.25
    /// = 2.75 world units.
    /// </summary>
    private static EstateMapEstate Estate(Node island, int index, EstateMapController controller, EstateMapBubbleController bubbles)
    {
        Node plot = island.Child($"Estate {index}", IslandPlan.Plot(index)), padlock = plot.Child("Lock");
        // The small extra per index keeps the padlocks from moving in step: plot 0 gets 3, plot 5
        // gets 3.65.
        padlock.Model("EstateMap/Padlock", IslandScenery.Padlock).Drifting(Vectors.Up * 0.5f, 3 + index * 0.13f);

        // It takes in the road in front of the plot, where the car stops.
        plot.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 3, -3.5f), Size = new Vector3(17, 6, 25) });
        return plot.Add(new EstateMapEstate
        {
            Index = index,
            EstateObject = plot.EstatePlot(index, Vectors.Up * IslandPlan.PlotHeight),
            LockObject = padlock,
            Sparkle = plot.Effect(Effects.StarBurst, new Vector3(0, 8, -4), scale: 4),
            BubbleOffset = Vectors.Up * 11 * Scale,
            Controller = controller,
            BubbleController = bubbles,
        });
    }

    /// <summary>
    /// Builds the car and, for each estate, the path that leads to it. The paths are named by
    /// EstateMapCar.PathName, so that the names here and in the car's own code agree.
    /// </summary>
    private static EstateMapCar Car(Node island)
    {
        IReadOnlyList<Vector3> road = IslandPlan.Road;
        Node paths = island.Child("Paths");
        for (int estate = 0; estate < EstateModels.Count; estate++)
        {
            Node path = paths.Child(EstateMapCar.PathName(estate));
            // Both ends are included, so each path starts at the stop where the one before it
            // ended. Every point looks along the line from its previous to its next road point. At
            // the ends of the road, where one of these is missing, the point itself stands in: at
            // i = 0 the direction is road[1] - road[0].
            for (int i = IslandPlan.Stop(estate - 1); i <= IslandPlan.Stop(estate); i++)
                path.Viewpoint("Point", road[i], road[i] + road[Math.Min(i + 1, road.Count - 1)] - road[Math.Max(i - 1, 0)]);
        }

        Node car = island.Child("Car", road[0]);
        // Two materials, so that the paint in slot 1 can change colour while slot 0 keeps its own.
        MeshRenderer body = car.Add(new MeshRenderer(Meshes.Named("EstateMap/Car", IslandScenery.Car), Material.Default, Material.Default));
        // Kinematic, so that code moves the car and physics does not push it. Its trigger box can
        // then meet those of the plots.
        car.Add(new Rigidbody { IsKinematic = true });
        car.Add(new BoxCollider { IsTrigger = true, Center = Vectors.Up });
        return car.Add(new EstateMapCar
        {
            PathsParent = paths,
            EngineSFX = car.Add(new SoundPlay { Data = Sfx.CruiseLoop, Loop = true }),
            Paint = car.Add(new MaterialColorChanger { Renderers = [new RendererSlot(body, 1)] }),
        });
    }

    /// <summary>The sea round a showcase, and a causeway in front of it on which the selected car rolls up.</summary>
    private static Node Showcase(Node set)
    {
        const float Deck = 1.2f;
        // The causeway's origin is at deck height, 1.2 above the sea, so the car and its stops can
        // use y = 0.
        Node showcase = set.Child("Showcase", ShowcaseSpot), causeway = showcase.Child("Causeway", new Vector3(0, Deck, -22), Vectors.Up * 250);
        showcase.SetActive(false);
        // Sea, clouds, boat, birds and confetti go into a function handed to LazyContent. The
        // causeway and its car are made at once, outside it.
        showcase.Add(new LazyContent(scenery =>
        {
            scenery.Model("EstateMap/ShowcaseSea", mesh => mesh.Sea(new(-150, -50), new(150, 280)), castsShadows: false);
            scenery.DriftingClouds("EstateMap/Clouds", new Vector3(0, 24, 110), new Vector3(120, 14, 30), 6);
            scenery.Model("EstateMap/Sailboat", Vehicles.Sailboat, new Vector3(-19, 0, 48)).Rocking();
            scenery.Birds(new Vector3(0, 14, 6), 11);
            scenery.Effect(Effects.Confetti, new Vector3(0, 2, -14)).Play();
        }));
        causeway.Model("EstateMap/Causeway", mesh =>
        {
            // The block stands on the sea at -1.2 and is 1.1 high, which puts its top at -0.1 and
            // the road 0.02 above that.
            mesh.Block(new(0, -Deck, 0), new(6, Deck - 0.1f, 40), Tints.Concrete);
            mesh.Road([new(0, -0.08f, -20), new(0, -0.08f, 20)], 4.6f, verge: Tints.Cream);
            mesh.Railing(new(2.85f, -0.1f, -20), new(2.85f, -0.1f, 20), Tints.White);
        });
        // The car's three points lie in a line along the deck: in at -13, a stop at 0, out at 13.
        // All are within the deck's half length of 20.
        causeway.Child("Car").Add(new MenuBackgroundCar
        {
            Entry = causeway.Child("Entry", Vectors.Forward * -13),
            Garage = causeway.Child("Stop"),
            Level = causeway.Child("Exit", Vectors.Forward * 13),
            MoveTime = 1.6f,
        });
        return showcase;
    }
}
