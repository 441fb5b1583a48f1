namespace Vantorra.Engine.Storage;

/// <summary>
/// The player's stored values. Reads come from memory; what a frame wrote reaches the medium together, when the frame ends.
/// Without a medium the values last as long as this object. A key that holds another kind of value reads as absent.
/// </summary>
public sealed class Preferences(ISaveMedium? medium = null)
{
    /// <summary>Frames between attempts while the medium refuses writes.</summary>
    private const int RetryFrames = 60;

    private readonly HashSet<string> changed = [];
    private Dictionary<string, object> values = new(medium?.Loaded ?? new Dictionary<string, object>());
    private int framesUntilRetry;

    /// <summary>The store of the running game.</summary>
    public static Preferences Current => Runtime.Current.Options.Preferences;

    public IEnumerable<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    public int GetInt(string key, int fallback = 0) => (int)Math.Clamp(GetLong(key, fallback), int.MinValue, int.MaxValue);

    public void SetInt(string key, int value) => SetLong(key, value);

    public long GetLong(string key, long fallback = 0) => values.GetValueOrDefault(key) is long value ? value : fallback;

    public void SetLong(string key, long value) => Set(key, value);

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is double value ? (float)value : fallback;

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public bool GetBool(string key, bool fallback = false) => GetLong(key, fallback ? 1 : 0) != 0;

    public void SetBool(string key, bool value) => SetLong(key, value ? 1 : 0);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>The stored array itself, which the caller must not change.</summary>
    public byte[]? GetBytes(string key) => values.GetValueOrDefault(key) as byte[];

    public void SetBytes(string key, byte[] value) => Set(key, value);

    /// <summary>
    /// What the key holds, of whichever kind: a long, a double, a string or a byte array, or <see cref="DBNull"/> for a key stored
    /// with no value, which the game never writes; null when it is absent.
    /// </summary>
    public object? GetValue(string key) => values.GetValueOrDefault(key);

    /// <summary>Stores a value of one of the kinds that <see cref="GetValue"/> gives, such as one read from the last-good copy.</summary>
    public void SetValue(string key, object value)
    {
        if (value is not (long or double or string or byte[] or DBNull))
            throw new ArgumentException($"A {value.GetType().Name} cannot be stored.", nameof(value));
        Set(key, value);
    }

    /// <summary>What the key held in the last-good copy that this run found, of whichever kind; null when it held nothing.</summary>
    public object? GetLastGood(string key) => medium?.LastGood.GetValueOrDefault(key);

    /// <summary>Runs <paramref name="writes"/>, and takes all of them back if it throws.</summary>
    public void Atomically(Action writes)
    {
        var before = new Dictionary<string, object>(values);
        try
        {
            writes();
        }
        catch
        {
            values = before;
            throw;
        }
    }

    /// <summary>
    /// Says that every value has passed the checks of start-up: commits them, and has the medium keep exactly these as its
    /// last-good copy for the runs to come, less the keys that <paramref name="leaveOut"/> names. <see cref="GetLastGood"/>
    /// still answers from the copy that this run found.
    /// </summary>
    public void KeepAsLastGood(Predicate<string>? leaveOut = null)
    {
        Commit();
        IReadOnlyDictionary<string, object> kept = leaveOut is null ? values : values.Where(value => !leaveOut(value.Key)).ToDictionary();
        if (medium?.TryKeepAsLastGood(kept) == false)
            Log.Warning("The last-good copy of the save could not be kept; the one from an earlier start stays.");
    }

    /// <summary>Hands all unsaved changes to the medium now. Those it refuses stay due.</summary>
    public void Commit()
    {
        if (changed.Count == 0)
            return;
        bool saved = medium?.TryWrite(values, changed) ?? true;
        framesUntilRetry = saved ? 0 : RetryFrames;
        if (saved)
            changed.Clear();
    }

    internal void EndFrame()
    {
        if (framesUntilRetry > 0)
            framesUntilRetry--;
        else
            Commit();
    }

    private void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        changed.Add(key);
    }
}
