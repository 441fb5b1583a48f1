namespace Vantorra.Engine.Tweens;

/// <summary>
/// Something that plays over time. It starts by itself at the next tween step, on game time unless told otherwise,
/// and ends silently with its owner. Once appended to a <see cref="Sequence"/> it runs on that sequence's clock.
/// </summary>
public abstract class Tween
{
    private const float Rounding = 1e-5f;
    private static readonly PerRun<List<Tween>> Playing = new(() => []);

    private readonly ILifetime owner;
    private bool ended;
    private float elapsed;

    private protected Tween(ILifetime owner)
    {
        this.owner = owner;
        Playing.Value.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => !ended && !owner.IsDestroyed && Parent?.IsActive != false;

    /// <summary>Seconds from start to end, the delay included.</summary>
    public float Duration => Delay + Length;

    internal Sequence? Parent { get; set; }
    internal float Delay { get; set; }
    internal bool UsesRealTime { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    private protected abstract float Length { get; }

    /// <summary>Calls back after some game time.</summary>
    public static Sequence After(ILifetime owner, float seconds, Action callback) => new Sequence(owner).AppendInterval(seconds).AppendCallback(callback);

    /// <summary>Moves a number from whatever it is when the step begins.</summary>
    public static Motion To(ILifetime owner, Func<float> get, Action<float> set, float end, float duration) =>
        Motion.Between(owner, get, set, end, duration, float.Lerp);

    public static Motion To(ILifetime owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Motion.Between(owner, get, set, end, duration, Vector2.Lerp);

    public static Motion To(ILifetime owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Motion.Between(owner, get, set, end, duration, Vector3.Lerp);

    public static Motion To(ILifetime owner, Func<Color> get, Action<Color> set, Color end, float duration) =>
        Motion.Between(owner, get, set, end, duration, Color.LerpUnclamped);

    public static Motion FromTo(ILifetime owner, float start, float end, float duration, Action<float> set) =>
        To(owner, () => start, set, end, duration);

    /// <summary>Kills the free-standing tweens of an owner.</summary>
    public static void KillAllOf(ILifetime owner)
    {
        List<Tween> playing = Playing.Value;
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (playing[i].owner == owner && playing[i].Parent is null)
                playing[i].Kill();
        }
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;
        ended = true;
        Guard.Run(Killed);
    }

    /// <summary>Jumps to the end, running every callback on the way.</summary>
    public void Complete() => Seek(float.PositiveInfinity);

    internal static void StepAll()
    {
        List<Tween> playing = Playing.Value;
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            Tween tween = playing[i];
            float delta = tween.UsesRealTime ? Time.RealDelta : Time.Delta;
            if (tween.Parent is null && delta > 0)
                tween.Seek(tween.elapsed + delta);
        }
        playing.RemoveAll(static tween => !tween.IsActive || tween.Parent is not null);
    }

    /// <summary>Plays forward to a time counted from this tween's own start.</summary>
    internal void Seek(float time)
    {
        if (!IsActive)
            return;
        elapsed = time;
        if (time + Rounding < Delay)
            return;
        bool atEnd = time + Rounding >= Duration;
        Guard.Run((Tween: this, Time: atEnd ? Length : MathF.Max(0, time - Delay)), static step => step.Tween.PlayTo(step.Time));
        Guard.Run(IsActive ? Updated : null);
        // A callback may have made a sequence longer.
        if (!IsActive || time + Rounding < Duration)
            return;
        ended = true;
        Guard.Run(Completed);
        Guard.Run(Killed);
    }

    private protected abstract void PlayTo(float time);
}
