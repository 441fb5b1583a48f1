/*
 * Picks the home room as the main scene's start, then leaves the loading to the fade's callback,
 * after the black shows.
 */
using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Game.Minigames.Port;

/// <summary>The way home from the port.</summary>
public sealed class PortReturnToMain : Component
{
    public required SceneLoader MainLoader { get; init; }

    public required PortFadeToBlack FadeToBlack { get; init; }

    public void ReturnToMain()
    {
        MenuSceneChanger.StartFromScene = MenuScenes.Home;
        FadeToBlack.Show(MainLoader.Load);
    }
}
