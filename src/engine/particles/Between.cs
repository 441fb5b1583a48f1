namespace Vantorra.Engine.Particles;

/// <summary>A value that is rolled for each particle. A number, or a pair, converts to it.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Roll(Dice dice) => dice.Range(Min, Max);
}
