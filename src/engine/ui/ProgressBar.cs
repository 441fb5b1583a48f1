namespace Vantorra.Engine.UI;

/// <summary>A value within a range, handed to <paramref name="show"/> as a share from 0 to 1.</summary>
public sealed class ProgressBar(Action<float> show) : UiComponent
{
    private Tween? glide;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Seconds that <see cref="SetValue"/> takes to get there; at 0 it jumps.</summary>
    public float AnimationLength { get; set; }

    public Ease Ease { get; set; } = Ease.Linear;

    public bool AnimatesOnRealTime { get; set; }

    public float Value
    {
        get;
        private set
        {
            field = value;
            show(Progress);
        }
    }

    public float Progress => Scalar.InverseLerp(Min, Max, Value);

    public void SetProgress(float share, bool instant = false) => SetValue(Scalar.Lerp(Min, Max, share), instant);

    public void SetValue(float value, bool instant = false)
    {
        glide?.Kill();
        if (instant || AnimationLength <= 0)
            Value = value;
        else
            Glide(value);
    }

    protected internal override void OnCreate() => show(Progress);

    private void Glide(float value)
    {
        glide = Tween.To(this, () => Value, v => Value = v, value, AnimationLength).SetEase(Ease);
        glide.UsesRealTime = AnimatesOnRealTime;
    }
}
