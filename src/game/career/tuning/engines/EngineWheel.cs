namespace Vantorra.Game.Career.Tuning.Engines;

/// <summary>A wheel that wobbles about its rest angle, where its dot meets the mark.</summary>
public sealed class EngineWheel : Component
{
    private const float SnapSeconds = 0.1f;

    private float offset;
    private Tween? snap;

    /// <summary>Degrees to either side of rest.</summary>
    public required float MaxRotationOffset { get; init; }

    /// <summary>Radians a second of game time.</summary>
    public required float Frequency { get; init; }

    /// <summary>Its rest scale is 1.</summary>
    public required MeshRenderer Dot { get; init; }

    public required Vector3 InitialRotation { get; init; }

    public bool Rotate { get; set; }

    public float WheelZDifference() => MathF.Abs(offset);

    public void SetDotToColor(Color color) => Dot.SetColor(color);

    public void PunchDot(float time, float scale) => new Sequence(this).Append(Dot.Node.ScaleTo(scale, time)).Append(Dot.Node.ScaleTo(1, time));

    public void SnapToInitialRotation()
    {
        (Rotate, offset) = (false, 0);
        snap = Node.RotateLocalTo(Rotations.Euler(InitialRotation), SnapSeconds);
    }

    protected override void OnUpdate()
    {
        if (!Rotate)
            return;
        snap?.Kill();
        offset = MathF.Sin(Time.Game * Frequency) * MaxRotationOffset;
        Node.LocalEuler = InitialRotation + Vectors.Forward * offset;
    }
}
