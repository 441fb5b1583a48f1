/*
 * Shows the saved tuning score plus an optional extra held in forcedValue. Redraw reads the sum
 * from Getter and passes it to UpdateDisplay, which writes the label and tells the listeners.
 * SetAdditionalValue redraws at once, while the punch methods redraw after PunchDelay and then
 * swell the target. Disabling drops the extra, so the next enabling starts from the saved score.
 */
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Tokens;

/// <summary>The player's score, to which points that are promised but not yet saved can be added.</summary>
public sealed class PlayerTuningCountDisplay : PlayerStatDisplay, IValueDisplay<int>
{
    private int? forcedValue;

    public Node? PunchTarget { get; init; }

    public PunchScaleParams Punch { get; init; } = new(0.3f, 0.5f, 6, 0.5f);

    /// <summary>Seconds.</summary>
    public float PunchDelay { get; init; }

    public bool DebugGetter { get; init; }

    public string Prefix { get; init; } = "";

    public Action<int>? OnValueChanged { get; set; }

    public int CurrentValue => Getter;

    protected override int Getter
    {
        get
        {
            int saved = PlayerData.GetTotalPlayerTuningScore(), shown = saved + (forcedValue ?? 0);
            if (DebugGetter)
            {
                Log.Info($"before forced value: {Node.Name} : {saved}");
                Log.Info($"after forced value: {Node.Name} : {shown}");
            }

            return shown;
        }
    }

    /// <summary>
    /// The value is an extra on top of the saved score, not the total: with 40 points saved,
    /// Display(5) shows 45.
    /// </summary>
    void IValueDisplay<int>.Display(int value) => SetAdditionalValue(value);

    public void SetAdditionalValue(int value)
    {
        forcedValue = value;
        Redraw();
    }

    public void PunchDisplay() => Tween.After(this, PunchDelay, Redraw).Append(PunchTarget is null ? null : Punch.Punch(PunchTarget));

    public void PunchDisplayToCurrent(int additional)
    {
        forcedValue = additional;
        PunchDisplay();
    }

    /// <summary>
    /// Does not redraw: the label keeps the old sum until the next Redraw.
    /// </summary>
    public void ResetForcedValue() => forcedValue = null;

    protected override void UpdateDisplay(int value)
    {
        Display!.Text = $"{Prefix}{value}";
        OnValueChanged?.Invoke(value);
    }

    protected override void OnEnable() => Redraw();

    protected override void OnDisable() => ResetForcedValue();

    private void Redraw() => UpdateDisplay(Getter);
}
