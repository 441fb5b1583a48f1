/*
 * Builds the win and lose screens of the tap race on the shared ResultsScreen, and wires their
 * buttons to a replay or to the main scene, both of which get the same black fade. The
 * RefuelResultsDisplay it returns holds the views, rows and reward label to be filled when the
 * race is over.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Minigames.Refuel;

namespace Vantorra.Content.Scenes.Refuel;

/// <summary>The results of the tap race, and where their buttons lead.</summary>
public static class RefuelResults
{
    /// <summary>
    /// Goes to both the restart and its button, so the price charged and the price shown come from
    /// one number.
    /// </summary>
    public const int ReplayPrice = 1;

    internal static RefuelResultsDisplay Add(Node root, RefuelHud hud, FadeToBlackController black, ParticleSystem coinsSplat)
    {
        var results = new ResultsScreen(root, rows: 2, "RefuelDoubleCoins");
        // The rays belong to the backdrop, which both outcomes share, so each outcome has to set
        // them: on for a win, off for a loss.
        RectNode rays = results.Backdrop.Sunburst(Place.Center(0, 380, 1500, 1500)).Box;
        results.Lose.Reward.Text = "Better luck next fill!";
        results.Lose.Reward.FontSize = 60;
        results.Win.View.ShowStarted += () => rays.SetActive(true);
        results.Lose.View.ShowStarted += () => rays.SetActive(false);
        results.Frame.ShowStarted += () => hud.GameView.Hide();

        var restart = root.Add(new RefuelRestart { RestartPremiumPrice = ReplayPrice, FadeToBlack = black });
        var home = root.Add(new RefuelReturnHome { MainSceneLoader = root.Add(new SceneLoader(SceneNames.Main)), FadeToBlack = black });
        results.AddButtons(restart.Restart, ReplayPrice, home.ReturnHome);
        return root.Add(new RefuelResultsDisplay
        {
            WinScreen = results.Win.View,
            LoseScreen = results.Lose.View,
            ProgressBars = hud.ProgressBars,
            WinResultsHolder = results.Win.Rows,
            LoseResultsHolder = results.Lose.Rows,
            PlayerResultTemplate = ResultRows.Player,
            EnemyResultTemplate = ResultRows.Enemy,
            WinScreenRewardedVideoButton = results.DoubleCoins,
            WinRewardText = results.Win.Reward,
            coinsSplat = coinsSplat,
        });
    }
}
