/*
 * Lays out the tap race's screen as separate views on one canvas, and exposes the parts that
 * others drive. RefuelScene gives the gauges to the two pumpers and most of the other views and
 * labels to RefuelController, while RefuelResults uses GameView and ProgressBars. Apart from
 * showing the gauges along with the game view, nothing here decides when a view appears.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Minigames.Refuel;

namespace Vantorra.Content.Scenes.Refuel;

/// <summary>What is on the screen at the pumps: who is against whom, a tall gauge for each tank, the countdown, the tip and the tapping hand.</summary>
internal sealed class RefuelHud
{
    public const string TipTitle = "TAP TO PUMP!";

    /// <summary>
    /// GaugeHeight also enters the placing of the step marks, so the frame and its marks scale
    /// together.
    /// </summary>
    private const float GaugeHeight = 700, GaugeWidth = 118, GaugeRise = -500;

    public RefuelHud(Node root)
    {
        RectNode canvas = root.Canvas("Hud");
        GameView = canvas.View("Game");
        ProgressBars = canvas.View("Gauges");
        // The gauges have a view of their own, outside GameView, because RefuelResults hides
        // GameView when the results show and passes the gauges on to the results display.
        GameView.ShowStarted += () => ProgressBars.Show();

        // The player's name and face are fixed here. The rival's start empty, and the picture and
        // label are kept for RefuelController to use.
        RectNode strip = GameView.Node.Area("Versus", Place.Top(0, 230, 1000, 150));
        AddName(strip, Place.Left(230, 0, 420, 110), Palette.Go, People.PlayerAvatar, "YOU");
        (EnemyImage, EnemyName) = AddName(strip, Place.Right(230, 0, 420, 110), Palette.Alert, null, "");
        strip.Heading("VS", 96, Place.Center(0, 0, 160, 120), Palette.Gold);

        PlayerGauge = AddGauge(ProgressBars.Node, -1, Palette.Go);
        EnemyGauge = AddGauge(ProgressBars.Node, 1, Palette.Alert);

        CountDownView = canvas.View("CountDown");
        CountDownText = CountDownView.Node.Heading("", 300, Place.Center(0, 150, 700, 360), Palette.Gold);

        TipView = canvas.View("Tip", ViewMotion.FromBottom);
        RectNode card = TipView.Node.Panel(Place.Bottom(0, 130, 760, 250));
        card.Ribbon(TipTitle, Place.Top(0, -50, 620, 150));
        card.Text("Fill your tank first to win.<br>Keep tapping: it leaks!", 46, Place.Fill(40, 30, 40, 90));

        FingerView = canvas.View("Finger");
        RectNode touch = FingerView.Node.Picture(Gauges.Touch, Place.Bottom(0, 330, 190, 190)).Box;
        touch.Hand(new Vector2(30, -20));
    }

    public View GameView { get; }

    public View ProgressBars { get; }

    public ProgressBar PlayerGauge { get; }

    public ProgressBar EnemyGauge { get; }

    public Image EnemyImage { get; }

    public Label EnemyName { get; }

    public View CountDownView { get; }

    public Label CountDownText { get; }

    public View TipView { get; }

    public View FingerView { get; }

    /// <summary>
    /// Returns the face and the label so that a caller can fill them later; a null face and an
    /// empty name are what the rival's pill starts with.
    /// </summary>
    private static (Image Face, Label Name) AddName(RectNode strip, Place place, Color color, Sprite? face, string name)
    {
        RectNode pill = strip.Picture(Shapes.Pill(Palette.Panel), place).Box;
        Image disc = pill.Picture(Shapes.Disc(color), Place.Left(60, 0, 130, 130));
        Image avatar = disc.Node.Picture(face, Place.Fill(10));
        return (avatar, pill.Heading(name, 56, Place.Fill(130, 10, 24, 6)));
    }

    /// <summary>A tall gauge at one edge of the screen, with a mark where each step of the tank begins.</summary>
    private static ProgressBar AddGauge(Node parent, int side, Color color)
    {
        // The place is measured to the gauge's centre, so 18 + 118 / 2 = 77 leaves a gap of 18 at
        // the screen's edge.
        Place place = side < 0 ? Place.Left(18 + GaugeWidth / 2, GaugeRise, GaugeWidth, GaugeHeight) : Place.Right(18 + GaugeWidth / 2, GaugeRise, GaugeWidth, GaugeHeight);
        RectNode frame = parent.Picture(Shapes.Panel(Palette.Panel), place).Box;
        ProgressBar bar = frame.Bar(Place.Fill(26, 120, 26, 96), color);
        bar.AnimationLength = 0.08f;
        // 216 is the bar's upper and lower margins in the frame, 120 + 96. Change those and this
        // must follow, or the marks no longer match the fill.
        float length = GaugeHeight - 216;
        // The last level gets no mark. With a length of 484, a level of 0.5 falls at 242, less 4
        // to centre the mark, which is 8 thick.
        foreach (float level in RefuelSettingsInstaller.DefaultStepLevels[..^1])
            bar.Node.Picture(Shapes.Rounded(Palette.Cream), Place.Bottom(0, level * length - 4, GaugeWidth - 40, 8)).Color = Palette.Cream.WithAlpha(0.8f);
        frame.Heading("FULL", 36, Place.Top(0, 54, GaugeWidth - 16, 50), Palette.Gold);
        frame.Picture(Icons.Nozzle, Place.Bottom(0, 14, 96, 96));
        return bar;
    }
}
