namespace Vantorra.Game.Frame.Ambience;

/// <summary>Flies round where it started, nose first and banked, and beats its wings by turning its height inside out.</summary>
public sealed class CirclingBird : Cycle
{
    private const float BankDegrees = 14, WingbeatsPerRound = 22;

    public required float Radius { get; init; }

    protected override void Show(float progress)
    {
        float angle = 360 * progress;
        Node.LocalPosition = RestPosition + new Vector3(Scalar.SinDegrees(angle), 0.06f * Scalar.SinDegrees(2 * angle), Scalar.CosDegrees(angle)) * Radius;
        Node.LocalEuler = new Vector3(0, angle + 90, -BankDegrees);
        Node.LocalScale = RestScale with { Y = RestScale.Y * (1.1f + 0.9f * Scalar.SinDegrees(angle * WingbeatsPerRound)) };
    }
}
