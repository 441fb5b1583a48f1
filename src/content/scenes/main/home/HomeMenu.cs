/*
 * Lays out the home's menu: side buttons, the two large buttons at the foot, and the car panel.
 * The constructor does all the building, and other screens then fill the empty places that it
 * exposes as properties. HomePyramid adds a second view, which opens on the same event as this
 * one. Side and Foot tie each place to the view's sliding, and tutorial gates hold back what the
 * player has not reached yet.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Career.Stats;
using Vantorra.Game.Career.Tokens;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Home;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Widgets;
using Vantorra.Game.Save;
using Vantorra.Game.Services.Purchases;
using Vantorra.Game.Trade.Selection;

namespace Vantorra.Content.Scenes.Main.Home;

/// <summary>
/// The home's controls, and the places that it keeps for the buttons of other screens.
/// Each place slides in with the menu; those down the sides stay away until the first race is run.
/// </summary>
public sealed class HomeMenu
{
    /// <summary>Where a button goes in one of the side places.</summary>
    public static readonly Place SideButton = Place.Sized(128, 134);

    /// <summary>Where the button goes in <see cref="Tune"/>.</summary>
    public static readonly Place MainButton = Place.Sized(490, 190);

    /// <summary>
    /// Buttons are 134 high, so 24 is left between rows. Row 0 is at 560 and row 3 at 1034.
    /// </summary>
    private const float SidePitch = 158, LowestSide = 560;

    internal HomeMenu(MainScene main, Node room)
    {
        Pyramid = HomePyramid.Add(main, room);
        View = main.AddView("Menu");
        main.Views.On(OpenHome.OpenMenu).Show(View);

        (Cars, EstateMap, Shop) = (Side("Cars", -1, 3), Side("EstateMap", -1, 1), Side("Shop", -1, 2));
        (Canister, Tools) = (Side("Canister", 1, 2), Side("Tools", 1, 3));
        Trophies = Side("Trophies", -1, 0).IconButton("Trophies", Icons.Trophy, SideButton, main.Changer.OpenTrophies, caption: "CUPS");
        Side("Store", 1, 1).IconButton("Store", Icons.Store, SideButton, caption: "STORE").Node.Add(new IAPStoreOpenButton(IAPOpenSource.MainButton));
        // Music is gated by NeverOpenedBefore, where the other side places use FinishedFirstRace.
        // The toggle goes on the room, so it does not depend on the gated place being active.
        AddMusic(Side("Music", 1, 0, TutorialStage.NeverOpenedBefore), room.Add(new MusicMuteToggle()));

        Stats = AddCarPanel();
        // The tuning button's hand reaches over to the ride button, so the ride button is laid first.
        RectNode ridePlace = Foot("Ride", 1);
        Tune = Foot("Tune", -1);
        Button ride = ridePlace.TextButton("RIDE", Palette.Go, MainButton, main.Changer.OpenMap);
        // This gate switches only whether the button reacts, so RIDE stays in sight while it is
        // closed.
        ride.Node.Add(new TutorialGate(TutorialStage.FirstTuning, isOpen => ride.Interactable = isOpen));
        RideHand = ridePlace.Hand(new Vector2(140, 20)).Require<TutorialHand>();
        // Starts hidden; whoever uses RideHand has to show it.
        RideHand.Node.SetActive(false);
    }

    /// <summary>Shown on the game event "OpenMenu".</summary>
    public View View { get; }

    public PyramidDisplay Pyramid { get; }

    public CarStatsDisplay Stats { get; }

    public TutorialHand RideHand { get; }

    public Button Trophies { get; }

    public RectNode Tune { get; }

    public RectNode Cars { get; }

    public RectNode Shop { get; }

    public RectNode EstateMap { get; }

    public RectNode Canister { get; }

    public RectNode Tools { get; }

    private static void AddMusic(Node place, MusicMuteToggle toggle)
    {
        Button button = place.IconButton("Music", Icons.MusicOn, SideButton, toggle.ToggleMuteMusic, Palette.Panel, "MUSIC");
        // Relies on the icon being the first child of the button's face; anything put before it
        // would break the lookup.
        button.Node.Add(new MusicMuteIcon(button.Face!.Children[0].Require<Image>(), Icons.MusicOn, Icons.MusicOff));
    }

    /// <summary>
    /// Side is -1 for left and 1 for right, and rows count upwards. The returned area is the gated
    /// one, so whatever is put in it appears and disappears with the gate.
    /// </summary>
    private RectNode Side(string name, int side, int row, TutorialStage from = TutorialStage.FinishedFirstRace)
    {
        RectNode place = View.Node.Area($"{name} place", Place.Bottom(side * 452, LowestSide + row * SidePitch, SideButton.Size.X, SideButton.Size.Y));
        place.SlidesWith(View, new Vector2(side * 220, 0), row * 0.05f);
        // Two nodes are needed: the outer one slides and carries the gate, and the gate switches
        // the inner one. A gate on the node that it switches off would be switched off with it.
        RectNode gated = place.Area("Gated", Place.Fill());
        place.Add(new TutorialGate(from, gated.SetActive));
        return gated;
    }

    private RectNode Foot(string name, int side)
    {
        // The centres are 526 apart and the buttons 490 wide, which leaves 36 between the two.
        RectNode place = View.Node.Area($"{name} place", Place.Bottom(side * 263, 135, MainButton.Size.X, MainButton.Size.Y));
        place.SlidesWith(View, new Vector2(0, -280));
        return place;
    }

    private CarStatsDisplay AddCarPanel()
    {
        RectNode panel = View.Node.Panel(Place.Bottom(0, 356, 1016, 216));
        panel.SlidesWith(View, new Vector2(0, -500));
        // The name and speed start empty and are filled by this display; just the bars below are
        // handed back to the caller.
        panel.Add(new SelectedCarMenuDataDisplay
        {
            NameText = panel.Heading("", 62, Place.TopLeft(290, 56, 500, 76), Palette.Gold, TextAlign.Left),
            SpeedText = panel.Heading("", 44, Place.TopRight(250, 58, 420, 60), align: TextAlign.Right),
            SpeedColor = Palette.Go.Lighter(0.2f),
        });
        return panel.CarStats(Place.Bottom(0, 78, 940, 90));
    }
}
