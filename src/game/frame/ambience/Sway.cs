namespace Vantorra.Game.Frame.Ambience;

/// <summary>Rocks to either side of how it started.</summary>
public sealed class Sway : Cycle
{
    /// <summary>The widest swing, in Euler degrees.</summary>
    public Vector3 Angles { get; init; } = new(0, 0, 4);

    protected override void Show(float progress) => Node.LocalRotation = RestRotation * Rotations.Euler(Angles * MathF.Sin(progress * MathF.Tau));
}
