namespace Vantorra.Game.Race.Flow;

/// <summary>The results' way back to the main scene.</summary>
public sealed class ReturnToMenu : RaceExit
{
    public required SceneLoader MenuLoader { get; init; }

    public void Return()
    {
        if (!IsLeaving)
            Leave(MenuLoader.Load);
    }
}
