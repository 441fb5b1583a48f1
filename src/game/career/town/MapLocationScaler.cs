/*
 * Tweens its node's scale between 0 and 1, keeping the running tween in one field so that a pop, a
 * shrink or a snap first kills the one before it.
 */
namespace Vantorra.Game.Career.Town;

/// <summary>Pops a place of the town, or its label, up and down.</summary>
public sealed class MapLocationScaler : Component
{
    private Tween? scaling;

    public Ease Ease { get; init; } = Ease.OutBack;

    /// <summary>Seconds.</summary>
    public float ScaleLength { get; init; } = 0.2f;

    public SoundKey? PopSound { get; init; }

    public void SnapToZero()
    {
        scaling?.Kill();
        Node.SetScale(0);
    }

    public void ScaleUp()
    {
        ScaleTo(1, Ease);
        if (PopSound is { } key)
            Sound.Play(key);
    }

    public void ScaleDown() => ScaleTo(0, Ease.Linear);

    private void ScaleTo(float scale, Ease ease)
    {
        // Otherwise a shrink that interrupts a pop would leave two tweens writing the same scale.
        scaling?.Kill();
        scaling = Node.ScaleTo(scale, ScaleLength).SetEase(ease);
    }
}
