namespace Vantorra.Engine.UI;

/// <summary>Clips the drawing and the taps of everything below it to its rectangle.</summary>
public sealed class Mask : UiComponent;
