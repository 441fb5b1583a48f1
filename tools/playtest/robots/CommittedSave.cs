namespace Vantorra.Playtest.Robots;

/// <summary>
/// The save as the medium has last taken it, which is all that a killed program leaves: its values and its last-good copy. It
/// passes writes on to another medium, where there is one, and refuses them once the program is dead.
/// </summary>
internal sealed class CommittedSave(ISaveMedium? inner) : ISaveMedium
{
    private readonly Dictionary<string, object> committed = new(inner?.Loaded ?? new Dictionary<string, object>());
    private Dictionary<string, object> lastGoodKept = new(inner?.LastGood ?? new Dictionary<string, object>());

    public IReadOnlyDictionary<string, object> Loaded => committed;

    /// <summary>The copy kept when the run began; see <see cref="Open"/>.</summary>
    public IReadOnlyDictionary<string, object> LastGood { get; private set; } = new Dictionary<string, object>(inner?.LastGood ?? new Dictionary<string, object>());

    /// <summary>Every key that a run has written, deleted ones included.</summary>
    public HashSet<string> KeysWritten { get; } = [];

    /// <summary>The keys of writes refused since this was last set, the program being dead.</summary>
    public HashSet<string>? Refused { get; set; }

    /// <summary>The first write at which the program dies; it makes none from then on. Null for a program that lives on.</summary>
    public Predicate<SaveWrite>? DiesAt { get; set; }

    /// <summary>What the program tried to write once it had died at <see cref="DiesAt"/>, in order.</summary>
    public List<SaveWrite> WritesTooLate { get; } = [];

    /// <summary>Opens the save for a new run, which finds the last-good copy as the runs before left it.</summary>
    public void Open() => LastGood = new Dictionary<string, object>(lastGoodKept);

    public bool TryWrite(IReadOnlyDictionary<string, object> values, IReadOnlyCollection<string> changedKeys)
    {
        if (IsDead(SaveWrite.Commit))
        {
            Refused?.UnionWith(changedKeys);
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

    public bool TryKeepAsLastGood(IReadOnlyDictionary<string, object> values)
    {
        if (IsDead(SaveWrite.LastGoodCopy) || inner?.TryKeepAsLastGood(values) == false)
            return false;
        lastGoodKept = new Dictionary<string, object>(values);
        return true;
    }

    private bool IsDead(SaveWrite write)
    {
        if (Refused is not null)
            return true;
        if (DiesAt is null || WritesTooLate.Count == 0 && !DiesAt(write))
            return false;
        WritesTooLate.Add(write);
        return true;
    }
}
