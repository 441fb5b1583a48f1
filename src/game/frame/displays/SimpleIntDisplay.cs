/*
 * Writes a number into a label between two fixed texts, and keeps the number so that it can be
 * read back.
 */
namespace Vantorra.Game.Frame.Displays;

/// <summary>A number between a prefix and a suffix.</summary>
public sealed class SimpleIntDisplay : Component, IValueDisplay<int>
{
    public required Label Text { get; init; }

    public string Prefix { get; init; } = "";

    public string Suffix { get; init; } = "";

    public Action<int>? OnValueChanged { get; set; }

    public int CurrentValue { get; private set; }

    public void Display(int value)
    {
        // Stored before the callback runs, so a listener that reads CurrentValue gets the new
        // number while the label still has its old text.
        CurrentValue = value;
        OnValueChanged?.Invoke(value);
        Text.Text = $"{Prefix}{value}{Suffix}";
    }
}
