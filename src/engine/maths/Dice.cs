namespace Vantorra.Engine.Maths;

/// <summary>A seeded random generator. Scenery and effects roll their own, so that looks never change how a game plays out.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>Uniform between 0 and 1.</summary>
    public float Value() => random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Uniform in [min, maxExclusive); an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(params IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public Vector3 OnUnitSphere()
    {
        float y = Range(-1f, 1f), angle = Range(0, MathF.Tau), radius = MathF.Sqrt(1 - y * y);
        return new Vector3(radius * MathF.Cos(angle), y, radius * MathF.Sin(angle));
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    public Vector2 InsideUnitCircle()
    {
        float angle = Range(0, MathF.Tau);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * MathF.Sqrt(Value());
    }
}
