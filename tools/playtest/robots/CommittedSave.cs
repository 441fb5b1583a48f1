namespace Vantorra.Playtest.Robots;

/// <summary>
/// The save as the medium has last taken it, which is all that a killed program leaves. It passes writes on to another medium,
/// where there is one, and refuses them while a run is being killed.
/// </summary>
internal sealed class CommittedSave(ISaveMedium? inner) : ISaveMedium
{
    private readonly Dictionary<string, object> committed = new(inner?.Loaded ?? new Dictionary<string, object>());

    public IReadOnlyDictionary<string, object> Loaded => committed;

    public IReadOnlyDictionary<string, object> LastGood => inner?.LastGood ?? new Dictionary<string, object>();

    /// <summary>Every key that a run has written, deleted ones included.</summary>
    public HashSet<string> KeysWritten { get; } = [];

    /// <summary>The keys of writes refused since this was last set.</summary>
    public HashSet<string>? Refused { get; set; }

    public bool TryWrite(IReadOnlyDictionary<string, object> values, IReadOnlyCollection<string> changedKeys)
    {
        if (Refused is not null)
        {
            Refused.UnionWith(changedKeys);
            return false;
        }
        if (inner is not null && !inner.TryWrite(values, changedKeys))
            return false;
        KeysWritten.UnionWith(changedKeys);
        foreach (string key in changedKeys)
        {
            if (values.TryGetValue(key, out object? value))
                committed[key] = value;
            else
                committed.Remove(key);
        }
        return true;
    }
}
