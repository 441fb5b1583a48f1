namespace Vantorra.Engine.UI;

/// <summary>Fades its object and everything below it, and can let the pointer through them.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    public bool TakesPointer { get; set; } = true;
}
