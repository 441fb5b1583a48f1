namespace Vantorra.Game.Frame.Ambience;

/// <summary>Makes its object's mesh stutter once a round, like a tired neon tube.</summary>
public sealed class Flicker : Cycle
{
    private static readonly Color Dimmed = new(0.4f, 0.4f, 0.45f);

    private MeshRenderer tube = null!;
    private Material lit = null!, dim = null!;

    protected override void OnStart()
    {
        base.OnStart();
        tube = Node.Require<MeshRenderer>();
        lit = tube.Materials[0];
        dim = lit with { Color = lit.Color * Dimmed };
    }

    protected override void Show(float progress) => tube.Materials[0] = progress is (> 0.7f and < 0.73f) or (> 0.78f and < 0.86f) ? dim : lit;
}
