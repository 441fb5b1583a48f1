using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Flow;

/// <summary>
/// Space stops and restarts game time, from "GO!" on: before that it would let the bots go early. It leaves the time scale alone,
/// so the race resumes at whatever slow motion it would have had by then. Meanwhile the race takes no touch, on the road or on
/// its controls: a click that only brings the window to the front changes nothing.
/// </summary>
public sealed class PauseController : Component
{
    /// <summary>The race's own screen, whose controls act on the race.</summary>
    public required CanvasGroup Controls { get; init; }

    protected override void OnUpdate()
    {
        if (!Keyboard.WentDown(Key.Space) || GameEngine.Instance is not { GameState: GameState.DRIVING or GameState.GAMEOVER } race)
            return;
        Time.Paused = !Time.Paused;
        race.Touch.SetPaused(Time.Paused);
        Controls.TakesPointer = !Time.Paused;
    }
}
