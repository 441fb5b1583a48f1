/*
 * Adds the results screen and connects its outcome, its restart button and its way home to the
 * farm's controller and HUD.
 */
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
        MinigameFinish finish = results.AddPlacings(root, hud.View);
        root.Add(new FarmFinishController { Finish = finish });
        // The finish controller and the restart share one `MinigameFinish`, so both act on the
        // same results.
        var restart = root.Add(new FarmRestart { FarmController = farm, Finish = finish, BackgroundMusicPlayer = farm.BackgroundMusic });
        var home = root.Add(new MinigameReturnHome { HomeSceneLoader = root.Add(new SceneLoader(SceneNames.Main)) });
        results.AddButtons(restart.RestartFarm, FarmRestart.Price, home.ReturnHome);
        // Leaving from a tip goes home by the same route as the results.
        hud.Tips.Connect(farm, home.ReturnHome);
    }
}
