namespace Vantorra.Playtest.Robots;

/// <summary>An analytics event as an outside service received it.</summary>
public sealed record ReportedEvent(string Name, IReadOnlyDictionary<string, object>? Parameters)
{
    /// <summary>For example "homeScene open_count=1".</summary>
    public override string ToString() => Name + string.Concat(Parameters?.Select(entry => $" {entry.Key}={entry.Value}") ?? []);
}
