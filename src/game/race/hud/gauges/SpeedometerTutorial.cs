using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Hud.Gauges;

/// <summary>In the tutorial race, keeps the speedometer out of the hostess's way until the driving starts.</summary>
public sealed class SpeedometerTutorial : Component
{
    public required SimpleMenuButtonMover SpeedOMeterMover { get; init; }

    protected override void OnCreate()
    {
        if (!GameEngine.Instance.LevelIsTutorial)
        {
            Destroy();
            return;
        }

        Log.Info("Hiding speedometer");
        SpeedOMeterMover.InstantHide();
        Subscribe<GameStatePayload>(_ => SpeedOMeterMover.SmoothShow(), state => state.GameState == GameState.DRIVING);
    }
}
