namespace Vantorra.Game.Frame.Ambience;

/// <summary>Floats to either side of where it started.</summary>
public sealed class Bob : Cycle
{
    public Vector3 Travel { get; init; } = new(0, 0.2f, 0);

    /// <summary>Bounces off its starting place, twice a round, in place of passing through it.</summary>
    public bool Hops { get; init; }

    protected override void Show(float progress)
    {
        float wave = MathF.Sin(progress * MathF.Tau);
        Node.LocalPosition = RestPosition + Travel * (Hops ? MathF.Abs(wave) : wave);
    }
}
