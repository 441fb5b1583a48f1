/*
 * Puts together the race's UI and returns the two parts that others drive, the countdown's label
 * and the hostess's tips. Add installs the marker images and coin effects, makes the race view and
 * a separate canvas for money, and has the other builders fill them. The results are given the
 * race view as well, since the finish has to deal with both screens.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Hud.Coins;
using Vantorra.Game.Race.Hud.Gauges;
using Vantorra.Game.Race.Hud.Markers;
using Vantorra.Game.Race.Hud.Messages;
using Vantorra.Game.Race.Turbo;

namespace Vantorra.Content.Scenes.Race.Hud;

/// <summary>The race's UI, and the parts of it that the race itself drives.</summary>
public sealed record RaceHud(Label CountdownText, SharlotteTips Sharlotte)
{
    public static RaceHud Add(Node root, FadeToBlackController black, int racers)
    {
        root.Add(new PlayerMarkerImageInstaller());
        root.InstallFloatingCoins();
        root.InstallCoinBursts(CoinExplosions.RaceSettings);

        View race = root.Canvas().View("Race", startsShown: true);
        RectNode money = root.Canvas("Money", CanvasOrders.Money);
        RaceTopBar.Add(race.Node, money, racers);
        AddSpeedometer(race.Node);
        AddTurbo(root, race.Node);
        RaceBanners.AddMessages(race.Node);
        RaceBanners.AddVerdict(race.Node);
        RaceResults.Add(root, race, black, racers);
        Label countdown = race.Node.Heading("", 300, Place.Top(0, 860, 900, 380), Palette.Gold);
        return new RaceHud(countdown, RaceBanners.AddHostess(race.Node));
    }

    private static void AddSpeedometer(Node parent)
    {
        // The place where the dial is built counts as its shown position, and the hidden one
        // differs in X alone, so moving the dial on screen needs no change to the mover unless
        // -220 no longer clears the edge.
        var dial = (RectNode)parent.Speedometer().Node;
        var mover = dial.Add(new SimpleMenuButtonMover { ShownPos = dial.AnchoredPosition, HiddenPos = dial.AnchoredPosition with { X = -220 } });
        dial.Add(new SpeedometerTutorial { SpeedOMeterMover = mover });
    }

    /// <summary>
    /// The price on the button is read from TurboButton, so the label follows a change there.
    /// </summary>
    private static void AddTurbo(Node root, Node parent)
    {
        View view = parent.View("TurboView", ViewMotion.FromRight);
        Button turbo = view.Node.BlankButton("Turbo", Palette.Alert, Place.BottomRight(230, 140, 396, 204));
        RectNode face = turbo.Face!;
        face.Picture(Shapes.Disc(Palette.Panel), Place.Left(80, 20, 116, 116)).Node.Picture(Icons.Flame, Place.Fill(14));
        face.Heading("TURBO", 72, Place.TopRight(134, 54, 240, 80));
        face.Heading($"<sprite=2> x{TurboButton.Price}", 52, Place.TopRight(134, 116, 240, 56));
        ProgressBar refill = face.Bar(Place.Bottom(0, 42, 330, 30));
        // The bar starts full, and its animation is as long as the turbo itself, so the two keep
        // the same time.
        refill.SetProgress(1);
        refill.AnimationLength = TurboButton.TurboDuration;
        // The component needs the finished button and bar, so the click can be set only after it
        // has been made.
        turbo.OnClick = root.Add(new TurboButton { Button = turbo, ButtonProgressor = refill }).UseTurbo;
        root.Add(new TurboViewController { TurboView = view });
    }
}
