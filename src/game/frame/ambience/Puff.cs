namespace Vantorra.Game.Frame.Ambience;

/// <summary>Swells as it travels, dwindles to nothing and starts again.</summary>
public sealed class Puff : Cycle
{
    private const float Smallest = 0.01f;

    public required Vector3 Travel { get; init; }

    protected override void Show(float progress)
    {
        Node.LocalPosition = RestPosition + Travel * new Vector3(progress * progress, progress, progress * progress);
        Node.LocalScale = RestScale * MathF.Max(Smallest, MathF.Sin(progress * MathF.PI));
    }
}
