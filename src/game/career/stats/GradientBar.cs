namespace Vantorra.Game.Career.Stats;

/// <summary>A bar whose colour follows its fill.</summary>
public sealed class GradientBar : Component
{
    public required Gradient Gradient { get; init; }

    public required Image Image { get; init; }

    /// <summary>From 0 when empty to 1 when full; more is kept as it is.</summary>
    public float Value { get; private set; }

    public void SetProgress(float value) => (Value, Image.Fill, Image.Color) = (value, value, Gradient.Evaluate(value));
}
