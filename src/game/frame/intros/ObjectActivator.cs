namespace Vantorra.Game.Frame.Intros;

/// <summary>An intro piece that switches an object on and off by a timetable. It ignores skips.</summary>
public sealed class ObjectActivator : Component
{
    public required Node Target { get; init; }

    /// <summary>The first entry applies at once; each later one waits its delay.</summary>
    public required IReadOnlyList<(bool Active, float Delay)> Points { get; init; }

    protected override void OnCreate() => Subscribe<SceneAnimationStartPayload>(Animate);

    private void Animate(SceneAnimationStartPayload payload)
    {
        Target.SetActive(Points[0].Active);
        var sequence = new Sequence(this);
        foreach (var (active, delay) in Points.Skip(1))
            sequence.AppendInterval(delay).AppendCallback(() => Target.SetActive(active));
    }
}
