namespace Vantorra.Game.Frame.Backgrounds;

/// <summary>Floats its object back and forth between two points.</summary>
public sealed class MenuCloud : Component
{
    public required Node Start { get; init; }

    public required Node End { get; init; }

    /// <summary>Seconds for one way.</summary>
    public required float Speed { get; init; }

    protected override void OnUpdate() => Node.Position = Vectors.Lerp(Start.Position, End.Position, Scalar.PingPong(Time.Game / Speed, 1));
}
