namespace Vantorra.Game.Race.Hud.Messages;

/// <summary>Tells a new jumper how to flip.</summary>
public sealed class RotateTip : Component
{
    protected override void OnCreate() => Subscribe<RotateTipPayload>(_ => Bus.Publish(PremadeMessages.HoldToRotate));
}
