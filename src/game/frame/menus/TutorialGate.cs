using Vantorra.Game.Save;

namespace Vantorra.Game.Frame.Menus;

/// <summary>Each time it is enabled, says whether the player has reached a stage of the tutorial.</summary>
public sealed class TutorialGate(TutorialStage stage, Action<bool> setOpen) : Component
{
    protected override void OnEnable() => setOpen(PlayerData.GetTutorialProgress() >= stage);
}
