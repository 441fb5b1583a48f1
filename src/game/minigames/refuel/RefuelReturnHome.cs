using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Refuel;

/// <summary>The way home, which counts the game as played.</summary>
public sealed class RefuelReturnHome : RaceExit
{
    public required SceneLoader MainSceneLoader { get; init; }

    /// <summary>Once on the way out, by this button or the other, further taps do nothing.</summary>
    public void ReturnHome()
    {
        if (IsLeaving)
            return;
        Leave(MainSceneLoader.Load);
        PlayerData.SetRefuelGamesPlayed(PlayerData.GetRefuelGamesPlayed() + 1);
        MenuSceneChanger.StartFromScene = MenuScenes.Home;
    }
}
