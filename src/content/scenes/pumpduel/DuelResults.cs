/*
 * Builds the results view of the pump duel on the dialogs canvas and returns the
 * RefuelResultsDisplay that holds its labels, tiles and colours. Add lays out the panel, with two
 * tiles from Amount, and attaches the components for replay, fame, music and the win or lose
 * ribbon. Several texts start empty, and their labels go to the returned component. The confetti
 * follows the view: it can start when the view begins to show and stops when it begins to hide.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Career.Fame;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Minigames.PumpDuel;
using Vantorra.Game.Race.Results;

namespace Vantorra.Content.Scenes.PumpDuel;

/// <summary>The duel's results: the target, both amounts, the stake and the fame, the cups, and the ways on.</summary>
internal static class DuelResults
{
    public static RefuelResultsDisplay Add(Node root, RefuelController duel, BackgroundMusicPlayer music)
    {
        View view = root.Canvas("Results", CanvasOrders.Dialogs).View("Results");
        view.Node.Shade(0.55f);
        RectNode rays = view.Node.Sunburst(Place.Center(0, 420, 1500, 1500)).Box;
        RectNode panel = view.Node.Panel(Place.Center(0, 90, 950, 1130));
        (view.Moving, view.Motion) = (panel, ViewMotion.Pop);
        // Both ribbons take the same place, so they would cover each other if they were active
        // together.
        Label won = panel.Ribbon("YOU WIN!", Place.Top(0, 14, 800, 180), Palette.Go), lost = panel.Ribbon("YOU LOSE", Place.Top(0, 14, 800, 180), Palette.Alert);
        (won.FontSize, lost.FontSize) = (96, 96);

        RectNode target = panel.Well(Place.Top(0, 196, 860, 116));
        target.Heading("TARGET:", 52, Place.Left(190, 0, 320, 80), Palette.Cream);
        Label targetText = target.Heading("", 80, Place.Right(220, 0, 380, 100), Palette.Gold);
        // The tiles are 420 wide and centred 218 to either side, so they span -428 to -8 and 8 to
        // 428, which leaves a gap of 16.
        var (mine, mineLabel) = Amount(panel, -218, "YOUR AMOUNT:");
        var (theirs, theirsLabel) = Amount(panel, 218, "");

        RectNode reward = panel.Well(Place.Top(0, 606, 860, 130));
        Label rewards = reward.Heading("", 80, Place.Fill(30, 10, 30, 10), Palette.Gold);
        FameDisplay fame = FameBar.Add(panel, Place.Top(0, 752, 760, 110));
        var confetti = new WinParticlesBase();
        CupCeremony.Add(root, panel, panel.Well(Place.Bottom(0, 128, 860, 170)), confetti);

        var repeat = root.Add(new RefuelRepeat { Controller = duel });
        Button again = view.Node.BlankButton("Replay", Palette.Teal, Place.Bottom(-285, 150, 380, 180), repeat.RequestRepeat);
        again.Face!.Picture(Icons.Video, Place.Left(70, 6, 86, 86));
        again.Face!.Heading("REPLAY", 56, Place.Fill(120, Shapes.Lip + 8, 20, 8));
        view.Node.TextButton("CONTINUE", Palette.Go, Place.Bottom(205, 150, 540, 180), duel.ReturnToMenu).AsBack().Node.Name = "Continue";

        root.Add(new RefuelFame { FameBar = fame });
        root.Add(new RefuelResultsMusic { backgroundMusic = music, WinSFX = root.Cue(Sounds.Sfx.Win), LoseSFX = root.Cue(Sounds.Sfx.Lose) });
        // Each label sits inside its ribbon, so the parent is what gets switched; switching the
        // label alone would leave an empty band on the panel.
        root.Add(new RefuelResultsToggleOnWin { EnabledOnWin = [won.Node.Parent!, rays], EnabledOnLose = [lost.Node.Parent!] });
        // The winning ribbon's own state is the test for a win, so the toggle must have set it
        // before the view starts to show.
        view.ShowStarted += () =>
        {
            if (won.Node.Parent!.IsActive)
                confetti.ShowParticles();
        };
        view.HideStarted += confetti.StopParticles;
        return root.Add(new RefuelResultsDisplay
        {
            WinnerAmountBackground = Shapes.Tile(Palette.Gold),
            LoserAmountBackground = Shapes.Tile(Color.Hex(0x59639b)),
            EnemyNameText = theirsLabel,
            RewardsText = rewards,
            EnemyAmountText = theirs.Text,
            PlayerAmountText = mine.Text,
            TargetText = targetText,
            PlayerAmountBackground = mine.Tile,
            EnemyAmountBackground = theirs.Tile,
            RewardsFameColor = Palette.Cream,
            ResultsView = view,
        });
    }

    /// <summary>
    /// Returns the tile and its amount as one pair, because the display takes both for each side,
    /// and the caption apart, because the rival's has to be filled in later.
    /// </summary>
    private static ((Image Tile, Label Text) Amount, Label Caption) Amount(RectNode panel, float x, string caption)
    {
        Image tile = panel.Tile(Place.Top(x, 394, 420, 240));
        Label label = tile.Node.Heading(caption, 40, Place.Top(0, 24, 380, 54));
        return ((tile, tile.Node.Heading("", 96, Place.Bottom(0, 40, 380, 120))), label);
    }
}
