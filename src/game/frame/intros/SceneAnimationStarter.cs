/*
 * Publishes either the skip or the start of the intro when the scene starts, and the intro's
 * pieces react to those payloads. With no reason to skip and AutoStart off, it publishes nothing
 * by itself. PublishSkip can also be called later, until a skip has been seen.
 */
using Vantorra.Game.Save;

namespace Vantorra.Game.Frame.Intros;

/// <summary>Decides whether the scene's intro plays or is skipped.</summary>
public sealed class SceneAnimationStarter : Component
{
    private bool skipped;

    public bool AutoStart { get; init; }

    public bool SkipIntro { get; init; }

    public bool SkipAfterTutorial { get; init; }

    public void PublishSkip()
    {
        if (!skipped)
            Bus.Publish(new SkipSceneAnimationPayload());
    }

    protected override void OnStart()
    {
        // Subscribed before the decision below, so that a skip published there is noted too.
        // OnSkip also notes skips that others publish.
        Subscribe<SkipSceneAnimationPayload>(OnSkip);
        // SkipIntro is enough alone; SkipAfterTutorial counts only together with a finished
        // tutorial.
        if (SkipIntro || SkipAfterTutorial && PlayerData.GetTutorialProgress() == TutorialStage.TutorialFinished)
            PublishSkip();
        else if (AutoStart)
            StartRoutine(StartAtEndOfFrame());
    }

    private static IEnumerable<Wait> StartAtEndOfFrame()
    {
        // The wait lets pieces that are set up later in this frame subscribe before the start goes
        // out.
        yield return Wait.EndOfFrame;
        Bus.Publish(new SceneAnimationStartPayload());
    }

    private void OnSkip(SkipSceneAnimationPayload payload) => skipped = true;
}
