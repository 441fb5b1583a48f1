namespace Vantorra.Game.Frame.Intros;

/// <summary>An intro piece that makes calls one after another, each after its delay.</summary>
public sealed class EventListSequence : Component
{
    private Sequence? seq;

    public required IReadOnlyList<(Action Event, float Delay)> Events { get; init; }

    /// <summary>Indexes of the events that a skip calls, in this order, whether or not they have run.</summary>
    public IReadOnlyList<int> EventsToCallOnSkip { get; init; } = [];

    protected override void OnCreate()
    {
        Subscribe<SceneAnimationStartPayload>(StartSequence);
        Subscribe<SkipSceneAnimationPayload>(Skip);
    }

    private void StartSequence(SceneAnimationStartPayload payload)
    {
        seq = new Sequence(this);
        foreach (var (call, delay) in Events)
            seq.AppendInterval(delay).AppendCallback(call);
    }

    private void Skip(SkipSceneAnimationPayload payload)
    {
        seq?.Kill();
        foreach (int index in EventsToCallOnSkip)
            Events[index].Event();
    }
}
