namespace Vantorra.Engine.UI;

/// <summary>A rectangle that takes the pointer. On its own it only keeps taps from what lies behind it.</summary>
public class PointerTarget : UiComponent;
