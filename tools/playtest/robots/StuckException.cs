namespace Vantorra.Playtest.Robots;

/// <summary>The robot could not do what a player should be able to. The message ends with the game's last log lines.</summary>
public sealed class StuckException(string problem, MemoryLog journal)
    : Exception($"{problem}\n  {string.Join("\n  ", journal.Lines.TakeLast(12))}");
