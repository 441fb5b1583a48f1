using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Tuning.Menu;

/// <summary>Keeps the way to the tools hidden until the last tuning tip, since the first upgrade ends the tips.</summary>
public sealed class ToolsGate(Node button) : Component
{
    protected override void OnEnable() => button.SetActive(PlayerData.GetTuningTips() >= TuningOpener.LastTipsStage);
}
