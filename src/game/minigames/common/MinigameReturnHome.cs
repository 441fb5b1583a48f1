namespace Vantorra.Game.Minigames.Common;

/// <summary>The way from a minigame back to the main scene, taken once however often it is asked for.</summary>
public sealed class MinigameReturnHome : Component
{
    private bool loading;

    public required SceneLoader HomeSceneLoader { get; init; }

    public void ReturnHome()
    {
        if (loading)
            return;
        loading = true;
        HomeSceneLoader.Load();
    }
}
