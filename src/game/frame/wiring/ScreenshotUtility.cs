namespace Vantorra.Game.Frame.Wiring;

/// <summary>Marks the object that screenshot tools attach to.</summary>
public sealed class ScreenshotUtility : Component;
