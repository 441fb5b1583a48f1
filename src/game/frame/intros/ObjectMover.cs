using Vantorra.Game.Frame.Paths;

namespace Vantorra.Game.Frame.Intros;

/// <summary>An intro piece that moves and turns an object through authored points.</summary>
public sealed class ObjectMover : Component
{
    public required Node Target { get; init; }

    public List<PathPoint> Points { get; init; } = [];

    public bool Skipable { get; init; }

    /// <summary>Where a skip takes the path up again; with none, a skip jumps to the end.</summary>
    public int? SkipStartsFromPoint { get; init; }

    public float? SmoothSkipTime { get; init; }

    public Action? OnFinish { get; set; }

    private Sequence? AnimationSequence { get; set; }

    /// <summary>Glides to the point over <paramref name="smoothStart"/> seconds, or with none jumps there and waits out its duration.</summary>
    public void StartAnimationFromPoint(int point, float? smoothStart = null)
    {
        Log.Info($"{Node.Name} starting move sequence from {point}, smoothing {smoothStart?.ToString() ?? "none"}");
        AnimationSequence?.Kill();
        AnimationSequence = new Sequence(this);
        if (smoothStart is { } seconds)
            new PathPoint(Points[point++].Point, seconds, Ease.OutQuad).AppendLeg(AnimationSequence, Target);
        else
            MoveToNKey(point, killSequence: false);

        foreach (PathPoint next in Points.Skip(point))
            next.AppendLeg(AnimationSequence, Target);
        AnimationSequence.AppendCallback(() => OnFinish?.Invoke());
    }

    public void MoveToNKey(int n, bool killSequence)
    {
        if (killSequence)
            AnimationSequence?.Kill();
        Points.ElementAtOrDefault(n)?.Snap(Target);
    }

    public void MoveTargetToFirstPos() => MoveToNKey(0, killSequence: true);

    /// <summary>An editing aid: adds a point where the target is now.</summary>
    public void CreateKey()
    {
        Node key = Node.Child($"Key {Points.Count} of {Target.Name}");
        key.SetPose(Target.Position, Target.Rotation);
        Points.Add(new PathPoint(key, 0));
    }

    protected override void OnCreate()
    {
        Subscribe<SceneAnimationStartPayload>(StartAnimation);
        if (Skipable)
            Subscribe<SkipSceneAnimationPayload>(Skip);
    }

    private void StartAnimation(SceneAnimationStartPayload payload) => StartAnimationFromPoint(0);

    private void Skip(SkipSceneAnimationPayload payload)
    {
        if (SkipStartsFromPoint is { } point)
        {
            StartAnimationFromPoint(point, SmoothSkipTime);
            return;
        }
        MoveToNKey(Points.Count - 1, killSequence: true);
        OnFinish?.Invoke();
    }
}
