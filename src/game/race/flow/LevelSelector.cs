namespace Vantorra.Game.Race.Flow;

/// <summary>Takes the player from the main scene to the race that has been agreed, once.</summary>
public sealed class LevelSelector : Component
{
    public required SceneLoader SceneLoader { get; init; }

    /// <summary>Seconds of game time.</summary>
    public float Delay { get; init; }

    public bool LoadingLevel { get; private set; }

    public void LoadNextLevel()
    {
        if (LoadingLevel)
            return;
        LoadingLevel = true;
        Log.Info("Loading Gameplay scene");
        Tween.After(this, Delay, SceneLoader.Load);
    }
}
