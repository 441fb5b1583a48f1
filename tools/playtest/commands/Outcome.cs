namespace Vantorra.Playtest.Commands;

/// <summary>How a command ended. <paramref name="Figures"/> is printed last as one line of JSON, with its names in snake case.</summary>
public sealed record Outcome(bool Passed, object Figures);
