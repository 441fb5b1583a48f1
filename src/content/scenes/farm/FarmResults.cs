using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Minigames.Common;
using Vantorra.Game.Minigames.Farm;

namespace Vantorra.Content.Scenes.Farm;

/// <summary>The farm's results, and where the buttons of its screens lead.</summary>
internal static class FarmResults
{
    public static void Add(Node root, FarmController farm, FarmHud hud)
    {
        var results = new ResultsScreen(root, rows: 4, "FarmDoubleCoins");
        RectNode rays = results.Backdrop.Sunburst(Place.Center(0, 380, 1500, 1500)).Box;
        Label consolation = results.Lose.View.Node.Text("No prize for last place", 48, PlaceOf(results.Lose.Reward.Box));
        results.Win.View.ShowStarted += () => Greet(won: true);
        results.Lose.View.ShowStarted += () => Greet(won: false);
        results.Frame.HideStarted += () => hud.View.Show(instant: true);

        FarmFinishController finish = root.Add(new FarmFinishController
        {
            WinView = results.Win.View,
            LoseView = results.Lose.View,
            WinResultParent = results.Win.Rows,
            LoseResultParent = results.Lose.Rows,
            CoinRewardTexts = [results.Win.Reward, results.Lose.Reward],
            DoubleCoinsButton = results.DoubleCoins,
            PlayerResultTemplate = ResultRows.Player,
            EnemyResultTemplate = ResultRows.Enemy,
            PlayerIcon = People.PlayerAvatar,
        });
        var restart = root.Add(new FarmRestart { FarmController = farm, FarmFinishController = finish, BackgroundMusicPlayer = farm.BackgroundMusic });
        var home = root.Add(new MinigameReturnHome { HomeSceneLoader = root.Add(new SceneLoader(SceneNames.Main)) });
        results.AddButtons(restart.RestartFarm, FarmRestart.Price, home.ReturnHome);
        hud.Tips.Connect(farm, home.ReturnHome);

        void Greet(bool won)
        {
            hud.View.Hide();
            rays.SetActive(won);
            consolation.Enabled = results.Lose.Reward.Text.Length == 0;
            Sound.Play(won ? Sfx.Win : Sfx.Lose);
        }
    }

    private static Place PlaceOf(RectNode box) => new(box.AnchorMin, box.AnchorMax, box.AnchoredPosition, box.SizeDelta);
}
