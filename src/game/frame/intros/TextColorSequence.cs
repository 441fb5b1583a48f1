/*
 * Sets the first colour as the intro starts, then fades to each later one over its own duration. A
 * skip stops the fade and sets the last colour. Colors needs at least one entry, since both ends
 * are read by index.
 */
namespace Vantorra.Game.Frame.Intros;

/// <summary>An intro piece that fades a label through colours.</summary>
public sealed class TextColorSequence : Component
{
    private Sequence? seq;

    public required Label Text { get; init; }

    public required IReadOnlyList<(Color Color, float Duration)> Colors { get; init; }

    protected override void OnCreate()
    {
        Subscribe<SceneAnimationStartPayload>(Animate);
        Subscribe<SkipSceneAnimationPayload>(Skip);
    }

    private void Animate(SceneAnimationStartPayload payload)
    {
        // The first entry applies at once, so its duration is not used.
        Text.Color = Colors[0].Color;
        seq = new Sequence(this);
        foreach (var (color, duration) in Colors.Skip(1))
            seq.Append(Text.TintTo(color, duration));
    }

    private void Skip(SkipSceneAnimationPayload payload)
    {
        // Null if the skip comes before the start. The fade is stopped first, or it would go on to
        // overwrite the final colour.
        seq?.Kill();
        Text.Color = Colors[^1].Color;
    }
}
