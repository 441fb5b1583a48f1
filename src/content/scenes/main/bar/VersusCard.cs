/*
 * Builds the card that covers the wait for a bar race, and shows it on the event that also starts
 * BarRoom's fade to black. AddDriver makes the same tile twice: the player's is complete at once,
 * while the rival's name, face and background go to a display to be filled in.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Race.Hud.Markers;
using Vantorra.Game.Trade.Bar;

namespace Vantorra.Content.Scenes.Main.Bar;

/// <summary>The two drivers face to face, over the black screen, while their race loads.</summary>
internal static class VersusCard
{
    // The roadhouse's evening.
    private static readonly Color Dusk = Color.Hex(0x6a2f4c);

    public static void Add(MainScene main)
    {
        // One order above the black screen, or the fade would hide the card.
        View view = main.Root.Canvas("Versus", CanvasOrders.BlackScreen + 1).View("Versus", ViewMotion.Pop);
        view.Node.Backdrop(Dusk, 0);
        RectNode card = view.Node.Area("Card", Place.Fill());
        view.Moving = card;
        var player = AddDriver(card, Place.Center(-220, 430, 460, 460), Palette.Go, "YOU");
        player.Face.Sprite = People.Portrait("Player");
        var rival = AddDriver(card, Place.Center(220, -380, 460, 460), Palette.Alert, "");
        card.Heading("VS", 220, Place.Center(0, 0, 400, 260), Palette.Gold);
        view.Node.Add(new Loading1v1RaceDisplay { EnemyName = rival.Name, EnemyAvatar = rival.Face, EnemyBackground = rival.Background });
        main.Views.On(BarEvents.LoadingRace).Show(view);
    }

    private static (Image Background, Image Face, Label Name) AddDriver(Node parent, Place place, Color color, string name)
    {
        Image background = parent.Tile(place, Color.White);
        // The tile is drawn white and tinted here, so the background handed to the display can
        // take another colour. The name plate has its colour drawn in.
        background.Color = color;
        Image face = background.Node.Picture(null, Place.Fill(16));
        Node plate = background.Node.Picture(Shapes.Pill(color), Place.Bottom(0, -10, 400, 100)).Node;
        return (background, face, plate.Heading(name, 60, Place.Fill(30, 12, 30, 4)));
    }
}
