namespace Vantorra.Engine.Tweens;

/// <summary>One value moving along an ease.</summary>
public sealed class Motion : Tween
{
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Ease ease;

    /// <summary><paramref name="begin"/> runs when the step begins: it reads the start value, and returns what applies a progress.</summary>
    public Motion(ILifetime owner, float duration, Func<Action<float>> begin) : base(owner) =>
        (Length, this.begin) = (MathF.Max(0, duration), begin);

    private protected override float Length { get; }

    public Motion SetEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    internal static Motion Between<T>(ILifetime owner, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        new(owner, duration, () =>
        {
            T start = get();
            return t => set(t == 1 ? end : blend(start, end, t));
        });

    private protected override void PlayTo(float time)
    {
        apply ??= begin();
        apply(time >= Length ? 1 : ease.Apply(time / Length));
    }
}
