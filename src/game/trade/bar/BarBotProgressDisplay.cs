/*
 * Shows the opponent's points as text and remembers them; CurrentValue is set before
 * OnValueChanged runs, so a listener that reads it back gets the new value.
 */
using Vantorra.Game.Frame.Displays;

namespace Vantorra.Game.Trade.Bar;

/// <summary>The opponent's points.</summary>
public sealed class BarBotProgressDisplay : Component, IValueDisplay<int>
{
    public required Label Text { get; init; }

    public Action<int>? OnValueChanged { get; set; }

    public int CurrentValue { get; private set; }

    public void Display(int value)
    {
        Log.Info($"bar bot medal display {value}");
        Text.Text = (CurrentValue = value).ToString();
        OnValueChanged?.Invoke(value);
    }
}
