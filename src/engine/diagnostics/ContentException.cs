namespace Vantorra.Engine.Diagnostics;

/// <summary>Authored content is broken: something it names is missing, or of the wrong kind.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
