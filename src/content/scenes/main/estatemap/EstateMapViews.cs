/*
 * Builds the interface over the estate map and over the showcase. AddWays puts the player's pin
 * and the HOME and TOWN buttons on the map's view, Bubble makes the one bubble that the plots
 * share, and AddReveal fills the view that presents a new estate with its car. The
 * EstateMapController must exist, with its car, before AddWays and AddReveal run, as they bind to
 * it.
 */
using Vantorra.Content.Estates;
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenes.Main.Tuning.Models;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Estates;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Widgets;
using Vantorra.Game.Save;
using Vantorra.Game.Trade.Selection;

namespace Vantorra.Content.Scenes.Main.EstateMap;

/// <summary>What lies over the estate map and its showcase.</summary>
internal static class EstateMapViews
{
    /// <summary>The ways on from a visit, and the player's pin over the house that the car stands at.</summary>
    public static void AddWays(MainScene main, View view, EstateMapController controller, Camera camera)
    {
        // An area of no size, so its origin is exactly the followed point. The marker is 100 high
        // and centred 50 above, so its foot touches that point.
        RectNode pin = view.Node.Area("Pin", Place.Sized(0, 0));
        pin.Picture(People.Marker("Player"), Place.Center(0, 50, 84, 100));
        // The target is a child of the car and moves with it. Its 22 are island units, as the car
        // sits under the shrunk island.
        pin.Add(new FollowScreenPoint { Target = controller.Car.Node.Child("Over the roof", Vectors.Up * 22), Follower = pin, Camera = camera });

        Button home = Way(view, "HOME", Icons.Home, Palette.Go, Place.Bottom(-255, 110, 470, 160), controller.ReturnHome).AsBack();
        Button town = Way(view, "TOWN", Icons.Town, Palette.Teal, Place.Bottom(255, 110, 470, 160), main.Changer.OpenMap);
        // The gate switches the TOWN button but sits on the HOME button, whose node it leaves
        // alone.
        home.Node.Add(new TutorialGate(TutorialStage.TutorialFinished, town.Node.SetActive));
    }

    // Narrow, and close over its lock, so that the plots beside and above it stay in view.
    public static EstateMapBubble Bubble(View view)
    {
        // The origin is the bubble's tip. EstateMapRoom derives HighestTip from the card's place,
        // so a taller or higher card needs that number changed too.
        RectNode bubble = view.Node.Area("Bubble", Place.Sized(0, 0));
        bubble.Picture(Icons.Pointer, Place.Center(0, 20, 56, 56));
        RectNode card = bubble.Tile(Place.Center(0, 104, 440, 132)).Box;
        return bubble.Add(new EstateMapBubble { Text = card.Text("", 40, Place.Fill(16, 20, 16, 10), Palette.Ink) });
    }

    /// <summary>
    /// The name, speed and title texts start empty and are handed to the two displays to fill.
    /// </summary>
    public static void AddReveal(View view, EstateMapController controller)
    {
        RectNode card = view.Node.Panel(Place.Bottom(0, 320, 820, 190));
        card.SlidesWith(view, new Vector2(0, -500), delay: 0.6f);
        card.Picture(Shapes.Pill(Palette.Alert), Place.Top(0, 0, 280, 66)).Node.Heading("NEW CAR", 40, Place.Fill(16, 8, 16, 0));
        card.Add(new SelectedCarMenuDataDisplay
        {
            NameText = card.Heading("", 68, Place.Top(0, 74, 740, 80), Palette.Gold),
            SpeedText = card.Heading("", 42, Place.Top(0, 134, 740, 52)),
            SpeedColor = Palette.Go,
        });
        // Names are listed in estate index order, so an estate's index also finds its name.
        view.Node.Add(new NewEstateDisplay
        {
            View = view,
            EstateNames = [.. Enumerable.Range(0, EstateModels.Count).Select(EstateModels.NameOf)],
            Title = view.Node.Ribbon("", Place.Top(0, 230, 900, 150)),
            EstateName = view.Node.Heading("", 96, Place.Top(0, 365, 980, 120), Palette.Gold),
            NewCar = card,
        });
        view.Node.TextButton("MOVE IN", Palette.Go, Place.Bottom(0, 120, 580, 170), controller.ReturnHome).AsBack();
        view.ShowStarted += () => Sound.Play(Sfx.Reveal);
        view.ShowStarted += () => Sound.Play(SoundKeys.Applause);
    }

    /// <summary>
    /// The button starts blank, because icon and text share its face: the text begins 160 from the
    /// left to clear the icon, and its inset adds Shapes.Lip to allow for the button's lip.
    /// </summary>
    private static Button Way(View view, string text, Sprite icon, Color color, Place place, Action onClick)
    {
        Button button = view.Node.BlankButton(text, color, place, onClick);
        button.Face!.Picture(icon, Place.Left(100, 8, 108, 108));
        button.Face!.Heading(text, 76, Place.Fill(160, Shapes.Lip + 10, 40, 10));
        return button;
    }
}
