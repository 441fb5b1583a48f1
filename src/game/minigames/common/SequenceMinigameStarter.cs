using Vantorra.Game.Frame.Intros;

namespace Vantorra.Game.Minigames.Common;

/// <summary>Starts the minigame when the scene's intro has played, and whenever the intro is skipped.</summary>
public sealed class SequenceMinigameStarter : Component
{
    private Sequence? seq;

    /// <summary>Game seconds from the intro's start.</summary>
    public required float MinigameStartDelay { get; init; }

    public bool ActiveOnCreate { get; init; } = true;

    protected override void OnCreate()
    {
        if (!ActiveOnCreate)
            return;
        Subscribe<SceneAnimationStartPayload>(StartMinigame);
        Subscribe<SkipSceneAnimationPayload>(Skip);
    }

    private void StartMinigame(SceneAnimationStartPayload payload) => seq = DelayedPublishMinigameStart();

    private Sequence DelayedPublishMinigameStart() => Tween.After(this, MinigameStartDelay, () => Bus.Publish(new StartMinigamePayload()));

    private void Skip(SkipSceneAnimationPayload payload)
    {
        seq?.Kill();
        Bus.Publish(new StartMinigamePayload());
    }
}
