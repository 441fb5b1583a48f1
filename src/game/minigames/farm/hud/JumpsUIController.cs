/*
 * Drives the HUD through tweens in which the latest request wins: each method kills what still
 * runs on its target before starting anew. ChangeState resizes the score mask and hands the gauge
 * to Fade, which the two tips share. An instant change builds the same tween and completes it at
 * once, so both routes reach the same end.
 */
namespace Vantorra.Game.Minigames.Farm.Hud;

/// <summary>The farm's HUD: a score strip that slides, a gauge and two tips that fade, and a message that pops up.</summary>
public sealed class JumpsUIController : Component
{
    private const float MessagePopSeconds = 0.2f;

    private Tween? topMaskTween, jumpMessageTween;

    public enum State { ShowAll, HideScore, HideSpeedomeeter, HideScoreAndSpeedomeeter }

    public required RectNode TopMask { get; init; }

    /// <summary>The mask's height with the score hidden (x) and shown (y).</summary>
    public required Vector2 TopMaskHideShowRange { get; init; }

    public required CanvasGroup SpeedOMeterCanvasGroup { get; init; }

    public required float AnimDuration { get; init; }

    public required CanvasGroup TutorialTip { get; init; }

    /// <summary>The turbo question.</summary>
    public required CanvasGroup TooSlowTip { get; init; }

    public required Label JumpMessage { get; init; }

    public void ChangeState(State state, bool instant)
    {
        // HideScore, for example, gives gauge true and score false.
        bool gauge = state is State.ShowAll or State.HideScore, score = state is State.ShowAll or State.HideSpeedomeeter;
        Log.Info($"Changing ui state to: SpeedOMeeter {gauge} Score {score} Instant {instant}");
        topMaskTween?.Kill();
        topMaskTween = TopMask.ResizeTo(TopMask.SizeDelta with { Y = score ? TopMaskHideShowRange.Y : TopMaskHideShowRange.X }, AnimDuration);
        if (instant)
            topMaskTween.Complete();
        Fade(SpeedOMeterCanvasGroup, gauge, instant);
    }

    /// <summary>
    /// Appears at once but fades out over AnimDuration.
    /// </summary>
    public void TutorialTipState(bool visible) => Fade(TutorialTip, visible, instant: visible);

    public void TooSlowTipState(bool visible, bool instant) => Fade(TooSlowTip, visible, instant || visible);

    /// <summary>A new message cuts the last one off.</summary>
    public void SetJumpMessage(string text, float duration)
    {
        // Left running, the old sequence would shrink the new text away on its own schedule.
        jumpMessageTween?.Kill();
        JumpMessage.Text = text;
        JumpMessage.Node.SetScale(0);
        // With a duration of 1, the message lasts 1.4 seconds: 0.2 growing, 1 at full size, 0.2
        // shrinking.
        jumpMessageTween = new Sequence(this)
            .Append(JumpMessage.Node.ScaleTo(1, MessagePopSeconds))
            .AppendInterval(duration)
            .Append(JumpMessage.Node.ScaleTo(0, MessagePopSeconds));
    }

    private void Fade(CanvasGroup group, bool visible, bool instant)
    {
        Tween.KillAllOf(group);
        // Set before the fade, so a group that is fading out already ignores the pointer.
        group.TakesPointer = visible;
        if (visible)
            group.Node.SetActive(true);
        // A hidden group stays active until its fade ends, since deactivating it sooner would cut
        // the fade off.
        Tween fade = group.FadeTo(visible ? 1 : 0, AnimDuration).OnComplete(() => group.Node.SetActive(visible));
        if (instant)
            fade.Complete();
    }
}
