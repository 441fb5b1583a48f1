namespace Vantorra.Game.Minigames.Refuel;

/// <summary>The tapping hand: up from the start until the player's tank is done.</summary>
public sealed class RefuelFingerView : Component
{
    public required View FingerView { get; init; }

    protected override void OnCreate()
    {
        Subscribe<RefuelStartPayload>(_ => FingerView.Show());
        Subscribe<FinishRefuelPayload>(_ => FingerView.Hide(), finish => finish.isPlayer);
    }
}
