using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Sounds;
using Vantorra.Game.Minigames.Common;
using Vantorra.Game.Race.Hud.Coins;
using Vantorra.Game.Race.Results;
using Vantorra.Game.Services.Ads;

namespace Vantorra.Content.Scenes.Common;

/// <summary>
/// The results of a race or a minigame: a title, rows, the reward, cup progress and the ways on. Showing <see cref="Win"/> or <see cref="Lose"/>
/// brings up the whole frame, and hiding it takes the frame away. Fill the rows from <see cref="ResultRows"/>.
/// </summary>
public sealed class ResultsScreen
{
    public const string DoubleButton = "DOUBLE", ReplayButton = "Replay", ContinueButton = "Continue";

    private const float TitleHeight = 124, RewardHeight = 170, CupHeight = 170, Gap = 20, FootHeight = 56;

    private readonly float rowsHeight;

    /// <param name="root">The scene's root.</param>
    /// <param name="rows">How many rows there is room for, five at most.</param>
    /// <param name="adSource">What analytics calls the button that doubles the reward.</param>
    /// <param name="confetti">One that decides by itself when to play; by default the confetti falls on every win.</param>
    public ResultsScreen(Node root, int rows, string adSource, WinParticlesBase? confetti = null)
    {
        rowsHeight = rows * (ResultRows.Height + ResultRows.Spacing) - ResultRows.Spacing;
        Frame = root.Canvas("Results", CanvasOrders.Dialogs).View("Results");
        Frame.Node.Shade(0.55f);
        Backdrop = Frame.Node.Area("Backdrop", Place.Fill());
        float height = TitleHeight + rowsHeight + RewardHeight + CupHeight + 2 * Gap + FootHeight;
        RectNode panel = Panel = Frame.Node.Panel(Place.Center(0, 20, ResultRows.Width + 90, height));
        (Frame.Moving, Frame.Motion) = (panel, ViewMotion.Pop);

        AddEmptyPlaces(panel, rows);
        panel.Well(Place.Top(0, RewardMiddle, ResultRows.Width, RewardHeight));
        Win = AddOutcome(panel, "YOU WIN!", Palette.Go, Place.Top(-200, RewardMiddle, 420, 110), Palette.Gold);
        Lose = AddOutcome(panel, "YOU LOSE", Palette.Alert, Place.Top(0, RewardMiddle, ResultRows.Width - 60, 110), Palette.Cream);
        DoubleCoins = AddDoubleButton(Win.View.Node, adSource);
        AddGlints(Win.Reward.Node);

        WinParticlesBase particles = confetti ?? new WinParticlesBase();
        CupCeremony.Add(root, panel, panel.Well(Place.Bottom(0, FootHeight + CupHeight / 2, ResultRows.Width, CupHeight)), particles);
        Frame.HideStarted += particles.StopParticles;
        if (confetti is null)
            Win.View.ShowStarted += particles.ShowParticles;
    }

    /// <summary>What both outcomes share.</summary>
    public View Frame { get; }

    /// <summary>Between the shade and the panel.</summary>
    public RectNode Backdrop { get; }

    public RectNode Panel { get; }

    /// <summary>The strip under the cups, for a line of small print.</summary>
    public Place Foot => Place.Bottom(0, FootHeight / 2 + 4, ResultRows.Width, FootHeight - 8);

    public Outcome Win { get; }

    public Outcome Lose { get; }

    public RewardedVideoMoneyButton DoubleCoins { get; }

    private float RewardMiddle => TitleHeight + rowsHeight + Gap + RewardHeight / 2;

    /// <summary>Replay, for a price in premium or for nothing, beside the green way home, which Esc also takes.</summary>
    public void AddButtons(Action replay, int replayPrice, Action leave)
    {
        Place left = Place.Bottom(-285, 170, 380, 180);
        Button again = replayPrice > 0
            ? Frame.Node.PriceButton("REPLAY", $"<sprite=2> x{replayPrice}", Palette.Teal, left, replay)
            : Frame.Node.TextButton("REPLAY", Palette.Teal, left, replay);
        again.Node.Add(new PremiumPriceGate(again, replayPrice));
        Button home = Frame.Node.TextButton("CONTINUE", Palette.Go, Place.Bottom(205, 170, 540, 180), leave).AsBack();
        (again.Node.Name, home.Node.Name) = (ReplayButton, ContinueButton);
    }

    /// <summary>
    /// For a minigame that ranks the player among rivals: what ranks and pays, on these screens, with rays behind a win, a word
    /// of comfort where a loss pays nothing, a fanfare or a groan, and the game's own HUD away while the results show.
    /// </summary>
    public MinigameFinish AddPlacings(Node root, View hud)
    {
        RectNode rays = Backdrop.Sunburst(Place.Center(0, 380, 1500, 1500)).Box;
        RectNode box = Lose.Reward.Box;
        Label consolation = Lose.View.Node.Text("No prize for last place", 48, new Place(box.AnchorMin, box.AnchorMax, box.AnchoredPosition, box.SizeDelta));
        Win.View.ShowStarted += () => Greet(won: true);
        Lose.View.ShowStarted += () => Greet(won: false);
        Frame.HideStarted += () => hud.Show(instant: true);

        void Greet(bool won)
        {
            hud.Hide();
            rays.SetActive(won);
            consolation.Enabled = Lose.Reward.Text.Length == 0;
            Sound.Play(won ? Sfx.Win : Sfx.Lose);
        }

        return root.Add(new MinigameFinish
        {
            WinView = Win.View,
            LoseView = Lose.View,
            WinResultParent = Win.Rows,
            LoseResultParent = Lose.Rows,
            CoinRewardTexts = [Win.Reward, Lose.Reward],
            DoubleCoinsButton = DoubleCoins,
            PlayerResultTemplate = ResultRows.Player,
            EnemyResultTemplate = ResultRows.Enemy,
            PlayerIcon = People.PlayerAvatar,
        });
    }

    private static void AddGlints(Node reward)
    {
        foreach (Place place in new[] { Place.Center(-150, 40, 44, 44), Place.Center(150, 46, 56, 56), Place.Center(110, -50, 36, 36) })
        {
            RectNode glint = reward.Picture(Gauges.Glint, place).Box;
            glint.Add(new CoinBling { CanvasGroup = glint.Add(new CanvasGroup()), Frequency = 4 });
        }
    }

    // A row covers its place, so these show only for whoever has yet to finish.
    private void AddEmptyPlaces(RectNode panel, int rows)
    {
        RectNode places = panel.Column(Place.Top(0, TitleHeight + rowsHeight / 2, ResultRows.Width, rowsHeight), ResultRows.Spacing + 8);
        for (int i = 0; i < rows; i++)
            places.Well(Place.Sized(ResultRows.Width - 8, ResultRows.Height - 8)).Text("Still going...", 44, Place.Fill(), Palette.Cream.WithAlpha(0.6f));
    }

    private Outcome AddOutcome(RectNode panel, string title, Color color, Place reward, Color rewardColor)
    {
        View view = panel.View(title);
        view.ShowStarted += () => Frame.Show();
        view.HideStarted += () => Frame.Hide();
        view.HideFinished += () => Frame.SetShown(Win.View.IsOpen || Lose.View.IsOpen, instant: true);
        Label heading = view.Node.Ribbon(title, Place.Top(0, 14, 800, 180), color);
        heading.FontSize = 96;
        RectNode rows = view.Node.Area("Rows", Place.Top(0, TitleHeight, ResultRows.Width, 0));
        rows.Pivot = new Vector2(0.5f, 1);
        rows.Add(new FlowLayout(1, ResultRows.Spacing) { FitsHeight = true });
        return new Outcome(view, heading, rows, view.Node.Heading("", 92, reward, rewardColor));
    }

    private RewardedVideoMoneyButton AddDoubleButton(Node parent, string adSource)
    {
        Button button = parent.BlankButton(DoubleButton, Palette.Gold, Place.Top(222, RewardMiddle, 380, 136));
        button.Face!.Picture(Icons.Video, Place.Left(72, 6, 88, 88));
        button.Face!.Heading(DoubleButton, 60, Place.Fill(122, Shapes.Lip + 8, 24, 8));
        return button.Node.Add(new RewardedVideoMoneyButton { AnalyticsSourceName = adSource, Button = button });
    }

    /// <summary>What differs between a win and a loss.</summary>
    public sealed record Outcome(View View, Label Title, RectNode Rows, Label Reward);
}
