using Vantorra.Game.Race.Police;

namespace Vantorra.Game.Race.Hud.Messages;

/// <summary>Tells the player how to leave the final drift.</summary>
public sealed class DriftTip : Component
{
    protected override void OnCreate() => Subscribe<CarFinalDriftPayload>(_ => Bus.Publish(PremadeMessages.TapToEscape));
}
