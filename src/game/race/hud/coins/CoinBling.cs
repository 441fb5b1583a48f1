namespace Vantorra.Game.Race.Hud.Coins;

/// <summary>A glint that shows for half of each period, out of step with its neighbours.</summary>
public sealed class CoinBling : Component
{
    private static readonly PerRun<Dice> Luck = new(() => new Dice(1));

    private float offset;

    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>Radians a second.</summary>
    public float Frequency { get; init; } = 1;

    protected override void OnEnable() => offset = Luck.Value.Value() * MathF.Tau;

    protected override void OnUpdate() => CanvasGroup.Alpha = Scalar.Clamp01(MathF.Sin(offset + Time.Game * Frequency));
}
