namespace Vantorra.Playtest.Commands;

/// <summary>The command line makes no sense; the message is shown above the list of commands.</summary>
public sealed class UsageException(string message) : Exception(message);
