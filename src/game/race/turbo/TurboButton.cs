using Vantorra.Game.Race.Flow;

namespace Vantorra.Game.Race.Turbo;

/// <summary>Sells a turbo for the race's premium, and is grey while the player cannot pay for one.</summary>
public sealed class TurboButton : Component
{
    public const int Price = 3;

    /// <summary>Seconds of game time.</summary>
    public const float TurboDuration = 5;

    private bool used;

    public required Button Button { get; init; }

    /// <summary>Refills while the turbo runs.</summary>
    public required ProgressBar ButtonProgressor { get; init; }

    private static bool CanPay => GameEngine.Instance is { GameOver: false, RacePremium: >= Price };

    public void UseTurbo()
    {
        if (used || !CanPay)
            return;
        GameEngine.Instance.SetRacePremium(GameEngine.Instance.RacePremium - Price);
        used = true;
        ButtonProgressor.SetProgress(0, instant: true);
        ButtonProgressor.SetProgress(1);
        Bus.Publish(new StartTurboPayload());
        Tween.After(this, TurboDuration, () =>
        {
            Bus.Publish(new StopTurboPayload());
            used = false;
        });
    }

    protected override void OnUpdate() => Button.Interactable = used || CanPay;
}
