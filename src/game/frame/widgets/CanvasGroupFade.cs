/*
 * OnEnable plays a lead-in, then Loop builds one fade in and one fade out and, on completion,
 * calls itself for the next round. The blink field holds the sequence now playing, so that
 * OnDisable can kill it and end the chain.
 */
namespace Vantorra.Game.Frame.Widgets;

/// <summary>Blinks a group for as long as it is enabled.</summary>
public sealed class CanvasGroupFade : Component
{
    private Sequence? blink;

    public required CanvasGroup CanvasGroup { get; init; }

    public float FadeDuration { get; init; } = 0.4f;

    public Ease FadeEase { get; init; } = Ease.InOutSine;

    public bool StartVisible { get; init; }

    public float StartDelay { get; init; }

    /// <summary>x is the alpha when faded in, y when faded out.</summary>
    public Vector2 InOutValues { get; init; } = new(1, 0);

    /// <summary>
    /// Used as the delay before fading in, so it is the time spent at the faded-out alpha.
    /// </summary>
    public float InVisibleTime { get; init; }

    public float VisibleTime { get; init; }

    protected override void OnEnable()
    {
        CanvasGroup.Alpha = StartVisible ? 1 : 0;
        blink = new Sequence(this).AppendInterval(StartDelay).Append(StartVisible ? FadeOut() : null).OnComplete(Loop);
    }

    protected override void OnDisable() => blink?.Kill();

    private void Loop() => blink = new Sequence(this).Append(Fade(InOutValues.X, InVisibleTime)).Append(FadeOut()).OnComplete(Loop);

    private Motion FadeOut() => Fade(InOutValues.Y, VisibleTime);

    private Motion Fade(float alpha, float delay) => CanvasGroup.FadeTo(alpha, FadeDuration).SetEase(FadeEase).SetDelay(delay);
}
