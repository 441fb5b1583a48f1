/*
 * Hides the scene behind black on enabling, but only once the tutorial is finished, and lifts it a
 * few frames later; on the way out it shows black again and then runs the caller's callback.
 */
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Port;

/// <summary>The port's black screen. A new player does not see it on the way in.</summary>
public sealed class PortFadeToBlack : Component
{
    private const int FramesBeforeHiding = 5;
    private const float FadeSeconds = 0.5f;

    public required View FadeToBlack { get; init; }

    public void Show(Action? onComplete = null)
    {
        FadeToBlack.Show();
        // The callback waits on this timer, not on the view, so it comes half a second after Show.
        new Sequence(this).AppendInterval(FadeSeconds).AppendCallback(onComplete);
    }

    protected override void OnEnable()
    {
        bool fadesIn = PlayerData.GetTutorialProgress() == TutorialStage.TutorialFinished;
        FadeToBlack.SetShown(fadesIn, instant: true);
        if (fadesIn)
            StartRoutine(DelayedHide());
    }

    private IEnumerable<Wait> DelayedHide()
    {
        for (int i = 0; i < FramesBeforeHiding; i++)
            yield return Wait.EndOfFrame;
        FadeToBlack.Hide();
    }
}
