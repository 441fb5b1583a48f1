using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Minigames.Common;
using Vantorra.Game.Minigames.Farm;

namespace Vantorra.Content.Scenes.Farm;

/// <summary>The farm's results, and where the buttons of its screens lead.</summary>
internal static class FarmResults
{
    public static void Add(Node root, FarmController farm, FarmHud hud)
    {
        var results = new ResultsScreen(root, rows: 4, "FarmDoubleCoins");
        results.AddPlacings(hud.View);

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
    }
}
