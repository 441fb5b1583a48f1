using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Game.Race.Flow;

/// <summary>A way out of the results, behind the black screen. The first one taken closes all the others.</summary>
public abstract class RaceExit : Component
{
    private const float FadeSeconds = 0.4f;

    private static readonly PerRun<Scene?> SceneBeingLeft = new();

    public required FadeToBlackController FadeToBlack { get; init; }

    protected static bool IsLeaving => SceneBeingLeft.Value == Scene.Current;

    protected void Leave(Action load)
    {
        SceneBeingLeft.Value = Scene.Current;
        FadeToBlack.FadeToBlack();
        Tween.After(this, FadeSeconds, load).OnRealTime();
    }
}
