using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Flow;

/// <summary>Space stops and restarts game time, from "GO!" on: before that it would let the bots go early.</summary>
public sealed class PauseController : Component
{
    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Space) && GameEngine.Instance.GameState is GameState.DRIVING or GameState.GAMEOVER)
            Time.Scale = Time.Scale >= 0.5f ? 0 : 1;
    }
}
