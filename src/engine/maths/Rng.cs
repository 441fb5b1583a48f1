namespace Vantorra.Engine.Maths;

/// <summary>The run's shared random generator: the same seed and the same taps give the same game.</summary>
public static class Rng
{
    private static readonly PerRun<Dice> Shared = new(() => new Dice(Runtime.Current.Options.Seed));

    public static float Value() => Shared.Value.Value();

    public static float Range(float min, float max) => Shared.Value.Range(min, max);

    public static int Range(int min, int maxExclusive) => Shared.Value.Range(min, maxExclusive);

    public static Vector3 OnUnitSphere() => Shared.Value.OnUnitSphere();

    public static Vector3 InsideUnitSphere() => Shared.Value.InsideUnitSphere();

    public static Vector2 InsideUnitCircle() => Shared.Value.InsideUnitCircle();
}
