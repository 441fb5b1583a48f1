/*
 * Rewrites the label each frame from the engine's state: a fixed zero while waiting or counting
 * down, and the formatted RaceTime in every other state, the finish included.
 */
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;

namespace Vantorra.Game.Race.Hud.Gauges;

/// <summary>The race's clock, which stands at zero until "GO!".</summary>
public sealed class RaceTimerDisplay : Component
{
    public required Label Display { get; init; }

    protected override void OnUpdate() => Display.Text = GameEngine.Instance.GameState is GameState.WAITING_FOR_PLAYER or GameState.COUNTDOWN
        ? "0:00:000"
        : FloatTime.MakeTime(GameEngine.Instance.RaceTime, 1, 2, 2);
}
