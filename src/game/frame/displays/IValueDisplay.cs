namespace Vantorra.Game.Frame.Displays;

/// <summary>Something that shows one value.</summary>
public interface IValueDisplay<T>
{
    Action<T>? OnValueChanged { get; set; }

    T CurrentValue { get; }

    void Display(T value);
}
