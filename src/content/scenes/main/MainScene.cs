using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenes.Main.Bar;
using Vantorra.Content.Scenes.Main.CarSpin;
using Vantorra.Content.Scenes.Main.Cinema;
using Vantorra.Content.Scenes.Main.Cars;
using Vantorra.Content.Scenes.Main.EstateMap;
using Vantorra.Content.Scenes.Main.Farm;
using Vantorra.Content.Scenes.Main.Gas;
using Vantorra.Content.Scenes.Main.Home;
using Vantorra.Content.Scenes.Main.Map;
using Vantorra.Content.Scenes.Main.Port;
using Vantorra.Content.Scenes.Main.Rewards;
using Vantorra.Content.Scenes.Main.Trophies;
using Vantorra.Content.Scenes.Main.Tuning;
using Vantorra.Content.Services;
using Vantorra.Content.Sounds;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Shadows;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Minigames.Common;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Race.Flow;

namespace Vantorra.Content.Scenes.Main;

/// <summary>
/// The scene that holds every room, as its rooms' builders see it. All rooms stand at the origin, and only one is active at a time.
/// A room offers a component to the others with <see cref="Share"/>, so the order in which rooms are built does not matter.
/// </summary>
public sealed class MainScene
{
    /// <summary>The game event on which every room's views go away.</summary>
    public const string HideAll = "HideAll";

    private MainScene(Node root)
    {
        Root = root;
        root.Add(new DesiredShadowsLength());
        root.Add(new TemplateFactoryInstaller());
        root.Add(new ScreenshotsInstaller());
        root.Add(new CarColorsInstaller());
        Views = root.Add(new ViewTable());
        Screens = root.Canvas("Screens");
        Dialogs = root.Canvas("Dialogs", CanvasOrders.Dialogs);
        Money = StoreScreen.AddWithMoney(root);
        Changer = root.Add(new MenuSceneChanger { BlackScreen = root.BlackScreen() });
        Share(root.Add(new LevelSelector { SceneLoader = root.Add(new SceneLoader(SceneNames.Race)), Delay = 1.1f }));
        Installer = root.Add(new MenuInstaller
        {
            FadeToBlack = Changer.BlackScreen,
            BackgroundLoader = root.Add(new BackgroundLoader()),
            SceneChanger = Changer,
            EraPlates = new DictionaryIntSprite(Awards.EraPlates.ToDictionary(plate => plate.Key, Sprite (plate) => plate.Value)),
            MenuUpbeatJazz = root.Add(new BackgroundMusicPlayer { BackgroundMusic = Music.UpbeatJazz, PlayOnStart = false }),
            MenuPianoSwing = root.Add(new BackgroundMusicPlayer { BackgroundMusic = Music.PianoSwing, PlayOnStart = false }),
            CoinsSpriteAsset = Lettering.Sprites,
            PortCarsAvailability = root.Add(new PortCarsAvailability()),
        });
    }

    public Node Root { get; }

    public ViewTable Views { get; }

    public RectNode Screens { get; }

    public RectNode Dialogs { get; }

    public MoneyBar Money { get; }

    public MenuSceneChanger Changer { get; }

    public MenuInstaller Installer { get; }

    public static void Build(Scene scene)
    {
        var main = new MainScene(scene.Root);
        PortRoom.Build(main);
        HomeMenu home = HomeRoom.Add(main);
        CanisterButton.Add(main, home.View, home.Canister, HomeMenu.SideButton);
        BarRoom.Add(main);
        VersusCard.Add(main);
        CarBrowserScreen.Add(main, home);
        PhotoStudio.Add(main);
        MapRoom.Add(main);
        CarSpinRoom.Add(main, CarSaleScreen.Add(main, home));
        FarmRoom.Add(main);
        GasRoom.Add(main);
        CinemaRoom.Add(main);
        MovingScreens.Add(main, home);
        EstateMapRoom.Add(main, home);
        TuningRoom.Add(main);
        TuneButton.Add(main, home);
        ToolsScreen.Add(main, home);
        TrophyRoom.Add(main, home);
        RankTableScreen.Add(main);
        DailyRewardScreen.Add(main);

        // Last, since these pair rooms that must be there already.
        HomeRoom.AddShortcuts(main);
        MapRoom.AddWayToTown(main);
    }

    /// <summary>Enters a room in the table of transitions. The halves must already be on an object that stays active.</summary>
    public void AddRoom(MenuScenes room, MenuOpenScene open, MenuCloseScene? close = null) =>
        Changer.SceneTransitions.Add(room, new MenuSceneTransitionData(open, close ?? open.Node.Add(new MenuCloseScene())));

    /// <summary>Enters a room that is a scene of its own.</summary>
    public void AddMinigameRoom(MenuScenes room, string scene)
    {
        Node door = Root.Child($"To {scene}");
        AddRoom(room, door.Add(new MinigameOpener
        {
            ParkingSceneLoader = door.Add(new SceneLoader(scene)),
            SpareCamera = door.Add(new Camera { Enabled = false, Clear = CameraClear.Color, Background = Palette.Ink, Layers = LayerMask.Of() }),
        }));
    }

    /// <summary>
    /// Adds a background, and returns the object that is active while it shows: the place for the room's camera and moving parts.
    /// Its <paramref name="scenery"/> is built the first time that it shows.
    /// </summary>
    public Node AddBackground(int index, Atmosphere atmosphere, Action<Node> scenery, MenuBackground? background = null)
    {
        Node holder = Root.Child($"Background {index}"), set = holder.Child("Set");
        set.SetActive(false);
        set.Add(new LazyContent(scenery));
        background = holder.Add(background ?? new MenuBackground());
        (background.BackgroundIndex, background.ConstantObjects, background.Atmosphere, background.FallBackSkybox) = (index, set, atmosphere, atmosphere.Sky);
        return set;
    }

    /// <summary>A view of a room, which <see cref="HideAll"/> hides.</summary>
    public View AddView(string name, ViewMotion? motion = null) => HiddenWithAll(Screens.View(name, motion));

    /// <summary>A view above the room's own, which <see cref="HideAll"/> hides.</summary>
    public View AddDialog(string name, ViewMotion? motion = null) => HiddenWithAll(Dialogs.View(name, motion));

    /// <summary>Binds a component by its type, for other rooms to inject or to <see cref="Get"/>.</summary>
    public T Share<T>(T component) where T : class
    {
        Root.Add(new InstanceInstaller<T>(component));
        return component;
    }

    /// <summary>What another room has shared. It answers once the scene is live, so ask from a button's callback.</summary>
    public T Get<T>() => Root.Container.Resolve<T>();

    private View HiddenWithAll(View view)
    {
        Views.On(HideAll).Hide(view);
        return view;
    }
}
