namespace Vantorra.Game.Frame.Widgets;

/// <summary>Makes an object breathe, on real time.</summary>
public sealed class ContinuousScaler : Component
{
    /// <summary>By default, its own object.</summary>
    public Node? Target { get; init; }

    public float MinScale { get; set; } = 1;

    public float MaxScale { get; set; } = 1.06f;

    /// <summary>Radians a second.</summary>
    public float ScaleFrequency { get; set; } = 5;

    protected override void OnUpdate() => (Target ?? Node).SetScale(float.Lerp(MinScale, MaxScale, (MathF.Sin(Time.Real * ScaleFrequency) + 1) / 2));
}
