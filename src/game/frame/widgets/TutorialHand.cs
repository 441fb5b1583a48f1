namespace Vantorra.Game.Frame.Widgets;

/// <summary>A pointing hand that pulses, on real time.</summary>
public class TutorialHand : Component
{
    public Vector2 MinMaxScale { get; init; } = new(0.85f, 1.05f);

    /// <summary>Swings a second, from smallest to largest or back.</summary>
    public float Frequency { get; init; } = 2.4f;

    protected override void OnUpdate() => Node.SetScale(float.Lerp(MinMaxScale.X, MinMaxScale.Y, Scalar.PingPong(Time.Real * Frequency, 1)));
}
