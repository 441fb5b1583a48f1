namespace Vantorra.Game.Frame.Displays;

/// <summary>A label that watches a saved value, and redraws when it changes.</summary>
public abstract class PlayerStatDisplay : Component
{
    private int lastValue = int.MinValue;

    /// <summary>By default, the label on the same object.</summary>
    public Label? Display { get; set; }

    /// <summary>Looks every this many frames.</summary>
    public int FramesDelay { get; init; } = 1;

    protected abstract int Getter { get; }

    protected virtual void UpdateDisplay(int value) => Display!.Text = value.ToString();

    protected override void OnStart()
    {
        Display ??= Node.Get<Label>();
        Enabled = Display is not null;
    }

    protected override void OnUpdate()
    {
        if (Time.FrameCount % Math.Max(1, FramesDelay) == 0 && Getter is var value && value != lastValue)
            UpdateDisplay(lastValue = value);
    }
}
