/*
 * Fills the shared results screen for a race and hands its parts to the FinishController. Add
 * gives the screen its replay and return actions, the rays, the line about fame and the displays
 * of the bet, and then connects the win and lose screens with the race view that they follow.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Career.Fame;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Hud.Money;
using Vantorra.Game.Race.Results;

namespace Vantorra.Content.Scenes.Race.Hud;

/// <summary>The results of a race, where the reward is the bet.</summary>
internal static class RaceResults
{
    /// <summary>
    /// One constant feeds both the controller and the button, so that the two are given the same
    /// price.
    /// </summary>
    private const int ReplayPrice = 1;

    public static void Add(Node root, View race, FadeToBlackController black, int racers)
    {
        var results = new ResultsScreen(root, racers, "RaceDoubleCoins", new WinParticles());
        results.AddButtons(
            root.Add(new ReplayController { Price = ReplayPrice, FadeToBlack = black }).Replay,
            ReplayPrice,
            root.Add(new ReturnToMenu { MenuLoader = root.Add(new SceneLoader(SceneNames.Main)), FadeToBlack = black }).Return);

        // The rays begin with no size; the scaler has 1500 for a win and zero for a loss, so a
        // loss shows none.
        RectNode rays = results.Backdrop.Sunburst(Place.Center(0, 380, 0, 0)).Box;
        rays.Add(new FinishScaler { Target = rays, WinSize = new Vector2(1500), LoseSize = Vector2.Zero });

        Label fame = results.Panel.Text("Every win brings a cup closer, and cups bring fame!", 34, results.Foot, Palette.Cream);
        fame.Node.Add(new FamePrizeDisplay { FameDisplayText = fame });

        var (won, lost) = (results.Win.Reward, results.Lose.Reward);
        Node coin = results.Frame.Node.Picture(Icons.Coin, Place.Sized(120, 120)).Node;
        // The bet appears on both screens, but just the win has a coin to transfer and its sound;
        // the loss shows the bet as a negative amount.
        won.Node.Add(new LevelBetDisplay { Display = won, TransferObject = coin, CoinsSFX = root.Cue(SoundKeys.CoinTransfer) });
        lost.Node.Add(new LevelBetDisplay { Display = lost, DisplayAsNegativeValue = true });

        root.Add(new FinishController
        {
            RaceScreen = race,
            FinishScreen = results.Frame,
            WinScreen = results.Win.View,
            LoseScreen = results.Lose.View,
            WinResultsHolder = results.Win.Rows,
            LoseResultsHolder = results.Lose.Rows,
            PlayerResultsTemplate = ResultRows.Player,
            EnemyResultsTemplate = ResultRows.Enemy,
            WinScreenDoubleCoinsButton = results.DoubleCoins,
        });
    }
}
