/*
 * Wires the results in order of need: the placings yield the finish, ParkingFinishController takes
 * it, ParkingRestart takes that controller and the engine, and the buttons come last because they
 * lead to the restart and the return home.
 */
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
        MinigameFinish finish = results.AddPlacings(root, hud.View);
        var parkingFinish = root.Add(new ParkingFinishController { Finish = finish });
        var restart = root.Add(new ParkingRestart { ParkingEngine = engine, ParkingFinish = parkingFinish });
        var home = root.Add(new MinigameReturnHome { HomeSceneLoader = root.Add(new SceneLoader(SceneNames.Main)) });
        // The two methods are passed uncalled, for the buttons to run.
        results.AddButtons(restart.RestartParking, ParkingRestart.Price, home.ReturnHome);
    }
}
