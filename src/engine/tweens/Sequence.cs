namespace Vantorra.Engine.Tweens;

/// <summary>Tweens, waits and callbacks on one timeline. Callbacks run in order, once each, however long the frame.</summary>
public sealed class Sequence(ILifetime owner) : Tween(owner)
{
    private readonly List<Step> steps = [];
    private int begun;
    private float length, lastAppendAt;

    private protected override float Length => length;

    /// <summary>Plays after everything so far. Appending nothing is allowed.</summary>
    public Sequence Append(Tween? tween) => tween is null ? this : Insert(lastAppendAt = length, tween);

    /// <summary>Plays alongside what was last appended.</summary>
    public Sequence Join(Tween? tween) => Insert(lastAppendAt, tween);

    public Sequence Insert(float time, Tween? tween)
    {
        if (tween is null)
            return this;
        tween.Parent = this;
        return Place(new Step(time, time + tween.Duration, tween, null));
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppendAt = length;
        length += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => InsertCallback(lastAppendAt = length, callback);

    public Sequence InsertCallback(float time, Action? callback) => Place(new Step(time, time, null, callback));

    private protected override void PlayTo(float time)
    {
        // Earlier steps are brought up to each new step's start first, so that it reads the values they leave.
        while (IsActive && begun < steps.Count && steps[begun].Start <= time)
        {
            Step step = steps[begun];
            Advance(step.Start);
            begun++;
            if (IsActive)
                Guard.Run(step.Callback);
        }
        Advance(time);
    }

    private void Advance(float time)
    {
        for (int i = 0; i < begun; i++)
        {
            Step step = steps[i];
            step.Tween?.Seek(time >= step.End ? float.PositiveInfinity : time - step.Start);
        }
    }

    private Sequence Place(Step step)
    {
        steps.Insert(Math.Max(begun, steps.FindLastIndex(other => other.Start <= step.Start) + 1), step);
        length = MathF.Max(length, step.End);
        return this;
    }

    private readonly record struct Step(float Start, float End, Tween? Tween, Action? Callback);
}
