using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Minigames.Common;
using Vantorra.Game.Minigames.Parking;

namespace Vantorra.Content.Scenes.Parking;

/// <summary>The parking's results, and where their buttons lead.</summary>
internal static class ParkingResults
{
    public static void Add(Node root, ParkingEngine engine, ParkingHud hud)
    {
        var results = new ResultsScreen(root, rows: 4, "ParkingDoubleCoins");
        results.AddPlacings(hud.View);

        ParkingFinishController finish = root.Add(new ParkingFinishController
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
        var restart = root.Add(new ParkingRestart { ParkingEngine = engine, ParkingFinish = finish });
        var home = root.Add(new MinigameReturnHome { HomeSceneLoader = root.Add(new SceneLoader(SceneNames.Main)) });
        results.AddButtons(restart.RestartParking, ParkingRestart.Price, home.ReturnHome);
    }
}
