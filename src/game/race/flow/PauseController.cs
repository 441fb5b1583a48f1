using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Flow;

/// <summary>
/// Space stops and restarts game time, from "GO!" on: before that it would let the bots go early. It leaves the time scale alone,
/// so the race resumes at whatever slow motion it would have had by then.
/// </summary>
public sealed class PauseController : Component
{
    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Space) && GameEngine.Instance.GameState is GameState.DRIVING or GameState.GAMEOVER)
            Time.Paused = !Time.Paused;
    }
}
