namespace Vantorra.Game.Minigames.Parking;

/// <summary>Gives a used slow-motion button back once its bar has filled again.</summary>
public sealed class ResetSlowMoButtonInteractible : Component
{
    public required Button Button { get; init; }

    public void EnableOnMaxProgress(float progress) => Button.Interactable = progress >= 1;
}
