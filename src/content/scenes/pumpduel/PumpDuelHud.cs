/*
 * Builds the playing screen of the pump duel on one canvas: the game view with its dials, the
 * intro card, and a tip each for starting and stopping. The constructor does all the work and
 * exposes the labels, dials and button that a controller has to be given. After that the screen
 * runs on events. The end of the intro brings in the target's ribbon and the start tip, and the
 * controller's start, stop and end events, reached through the view table, swap the tips and at
 * last hide the game view.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Minigames.PumpDuel;

namespace Vantorra.Content.Scenes.PumpDuel;

/// <summary>The duel's screen: the opponent, the target, the two dials and what to tap.</summary>
internal sealed class PumpDuelHud
{
    /// <summary>
    /// Each string is both the name of a view and the words on its tip, so a new wording also
    /// renames the view.
    /// </summary>
    public const string StartHint = "TAP TO START THE PUMP", StopHint = "TAP TO STOP!";

    /// <summary>Who stands at the other pump before any race offer has named an opponent.</summary>
    public const string FallbackRival = "Reuben";

    public PumpDuelHud(Node root, ViewTable views)
    {
        RectNode canvas = root.Canvas("Hud");
        View game = canvas.View("Game", startsShown: true);

        RectNode rival = game.Node.Picture(Shapes.Pill(Palette.Panel), Place.Top(130, 250, 720, 130)).Box;
        Image background = rival.Picture(Shapes.Disc(Color.White), Place.Left(66, 0, 150, 150));
        Image avatar = background.Node.Picture(null, Place.Fill(12));
        Label name = rival.Heading("", 44, Place.Fill(160, 14, 250, 10), align: TextAlign.Left);
        RectNode meter = rival.Picture(Shapes.Pill(Palette.Ink), Place.Right(130, 0, 230, 96)).Box;
        EnemyAvatarDollars = meter.Heading("", 52, Place.Fill(20, 8, 20, 4), Palette.Gold);
        PlayerDial = new PumpDials(game.Node, Place.Center(-262, -170, PumpDials.Size, PumpDials.Size), "YOU", Palette.Go);
        EnemyDial = new PumpDials(game.Node, Place.Center(262, -170, PumpDials.Size, PumpDials.Size), FallbackRival.ToUpperInvariant(), Palette.Alert);
        // The rival's name has two labels, one in this bar and one on the dial, and the component
        // is given both so that they can agree.
        Enemy = rival.Add(new RefuelEnemy
        {
            EnemyNameText = name,
            EnemyNameLabels = [EnemyDial.Owner],
            EnemyAvatarImages = [avatar],
            EnemyAvatarBackgroundImages = [background],
            FallbackColor = Palette.Teal,
            FallbackAvatar = People.Avatar(FallbackRival),
            FallbackName = FallbackRival,
        });
        Reminder = game.Node.Ribbon("", Place.Top(0, 420, 780, 150), Palette.Teal);
        Node ribbon = Reminder.Node.Parent!;
        // The stake hangs on the ribbon, so it is hidden, shown and punched together with it.
        Label stake = Stake(ribbon, Place.Bottom(0, -44, 420, 96), 56);


        // A card over the dimmed pumps, as the results are, so that the dials behind it do not show under its edge.
        View intro = canvas.View("Intro", startsShown: true);
        // This delay also decides when play can begin, since the start tip waits for the intro to
        // hide.
        intro.AutoHideAfter = 2.6f;
        intro.Node.Dim(0.5f);
        RectNode card = intro.Node.Panel(Place.Center(0, -40, 1030, 880));
        (intro.Moving, intro.Motion) = (card, ViewMotion.Pop);
        card.Ribbon("PUMP DUEL", Place.Top(0, 24, 640, 150), Palette.Teal);
        card.Sunburst(Place.Center(0, -20, 860, 860), Palette.Gold.WithAlpha(0.25f));
        Start = card.Heading("", 68, Place.Fill(40, 210, 40, 150), Palette.Cream);
        // The same stake is written in two places, so both labels go out in one list: the card's
        // first, then the ribbon's.
        StakeTexts = [Stake(card, Place.Bottom(0, 104, 520, 116), 64), stake];
        IntroView = intro;

        View start = canvas.View(StartHint, ViewMotion.FromBottom);
        View stop = canvas.View(StopHint, ViewMotion.FromBottom);
        // The two tips share one look and one place, so they must not be up together; the start
        // event below hides one as it shows the other.
        foreach (var (view, text) in new[] { (start, StartHint), (stop, StopHint) })
        {
            RectNode tip = view.Node.Picture(Shapes.Pill(Palette.Ink.WithAlpha(0.85f)), Place.Bottom(70, 170, 720, 120)).Box;
            tip.Heading(text, 56, Place.Fill(30, 8, 30, 4), Palette.Gold);
            view.Node.Picture(Gauges.Touch, Place.Bottom(340, 330, 150, 150)).Node.Hand(new Vector2(24, -16));
        }
        // The target's ribbon would stack on the card's; it comes in as the card goes.
        ribbon.SetActive(false);
        // This hangs on the start of the hiding, not its end, so the ribbon and the tip come in
        // while the card is still leaving.
        intro.HideStarted += () =>
        {
            ribbon.SetActive(true);
            ribbon.PunchScale(new Vector3(0.12f), 0.35f, 4).OnRealTime();
            start.Show();
        };
        // The tips are views of their own beside the game view, so hiding the game view would not
        // take them away; the stop event has to hide the second one itself.
        views.On(RefuelController.StartEvent).Hide(start).Show(stop);
        views.On(RefuelController.StopEvent).Hide(stop);
        views.On(RefuelController.EndEvent).Hide(game);

        // The button is a child of the start tip's view, so it goes away with that tip once the
        // pump is started. Its click is left for the caller to set, because the controller is
        // built later, from this screen's labels.
        Home = start.Node.IconButton("Home", Icons.Home, Place.BottomLeft(112, 130, 150, 156)).AsBack();
    }

    public RefuelEnemy Enemy { get; }

    public Label EnemyAvatarDollars { get; }

    public Label Reminder { get; }

    public Label Start { get; }

    /// <summary>On the card and under the target's ribbon: what a loss takes and a win brings.</summary>
    public IReadOnlyList<Label> StakeTexts { get; }

    public View IntroView { get; }

    public PumpDials PlayerDial { get; }

    public PumpDials EnemyDial { get; }

    public Button Home { get; }

    /// <summary>
    /// Returns the label and not the pill behind it; the pill is the label's parent.
    /// </summary>
    private static Label Stake(Node parent, Place place, float size) =>
        parent.Picture(Shapes.Pill(Palette.Ink), place).Box.Heading("", size, Place.Fill(36, 10, 36, 4), Palette.Gold);
}
