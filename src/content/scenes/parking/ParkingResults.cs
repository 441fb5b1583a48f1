using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Minigames.Common;
using Vantorra.Game.Minigames.Parking;

namespace Vantorra.Content.Scenes.Parking;

/// <summary>The parking's results, and where their buttons lead.</summary>
internal static class ParkingResults
{
    public static void Add(Node root, ParkingEngine engine, ParkingHud hud)
    {
        var results = new ResultsScreen(root, rows: 4, "ParkingDoubleCoins");
        RectNode rays = results.Backdrop.Sunburst(Place.Center(0, 380, 1500, 1500)).Box;
        RectNode box = results.Lose.Reward.Box;
        Label consolation = results.Lose.View.Node.Text("No prize for last place", 48, new Place(box.AnchorMin, box.AnchorMax, box.AnchoredPosition, box.SizeDelta));
        results.Win.View.ShowStarted += () => Greet(won: true);
        results.Lose.View.ShowStarted += () => Greet(won: false);
        results.Frame.HideStarted += () => hud.View.Show(instant: true);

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

        void Greet(bool won)
        {
            hud.View.Hide();
            rays.SetActive(won);
            consolation.Enabled = results.Lose.Reward.Text.Length == 0;
            Sound.Play(won ? Sfx.Win : Sfx.Lose);
        }
    }
}
