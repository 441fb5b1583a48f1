namespace Vantorra.Desktop.Windowing;

/// <summary>This machine cannot show the game. The message is one line, fit to show to the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
