using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Flow;

/// <summary>
/// Space stops and restarts game time, from "GO!" on, and on through the results: before that it would let the bots go early. It
/// leaves the time scale alone, so the race resumes at whatever slow motion it would have had by then. Meanwhile no screen of the
/// race takes the pointer, on the road, on its controls or on its results, and the race's end waits for the resume: a click that
/// only brings the window to the front changes nothing.
/// </summary>
public sealed class PauseController : Component
{
    private const float Rounding = 1e-5f;

    /// <summary>One on each of the race's canvases, all of which act on the race.</summary>
    public required IReadOnlyList<CanvasGroup> Screens { get; init; }

    /// <summary>Real time, so that slow motion does not stretch it, which stands still while the race is paused.</summary>
    public static Wait RealSeconds(float seconds)
    {
        float waited = 0;
        return Wait.Until(() => (waited += Time.Paused ? 0 : Time.RealDelta) + Rounding >= seconds);
    }

    protected override void OnUpdate()
    {
        if (!Keyboard.WentDown(Key.Space) || GameEngine.Instance is not { GameState: GameState.DRIVING or GameState.GAMEOVER } race)
            return;
        Time.Paused = !Time.Paused;
        race.Touch.SetPaused(Time.Paused);
        foreach (CanvasGroup screen in Screens)
            screen.TakesPointer = !Time.Paused;
    }
}
