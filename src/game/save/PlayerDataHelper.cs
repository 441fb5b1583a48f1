using System.Text.Json;

namespace Vantorra.Game.Save;

/// <summary>
/// Typed reads and writes of the preferences. The caller gives each default and, where it reads a value of the player's,
/// the values that make sense. A stored value that does not read as its kind, or is not among those, is damaged: it is
/// kept aside under a name of its own and replaced by its last-good copy where that one is sound, or else removed so that
/// the default holds. A list, or a record of entries, loses only the entries that make no sense: the value as it was stored
/// is kept aside, and the rest is used (see <see cref="ISavedRecord"/>). Sound values read exactly as stored.
/// </summary>
public static class PlayerDataHelper
{
    /// <summary>Stored dates keep this far from the ends of the calendar, so that the game's sums on them stay inside it.</summary>
    private static readonly TimeSpan CalendarMargin = TimeSpan.FromDays(366);

    private enum Verdict : byte
    {
        Damaged,
        Sound,
        Mended,
    }

    private static Preferences Store => Preferences.Current;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Unchecked, for the first-version converter alone, which reads each of its keys once and deletes it.</summary>
    public static int GetInt(string key, int fallback) => Store.GetInt(key, fallback);

    public static int GetInt(string key, int fallback, Predicate<int> valid) =>
        TryRead(key, valid, static (stored, valid) => AsInt(stored, valid), out int read) ? read : fallback;

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float fallback, Predicate<float> valid) =>
        TryRead(key, valid, static (stored, valid) => AsFloat(stored, valid), out float read) ? read : fallback;

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static bool GetBool(string key, bool fallback) => TryRead(key, 0, static (stored, _) => AsBool(stored), out bool read) ? read : fallback;

    public static void SetBool(string key, bool value) => Store.SetBool(key, value);

    /// <summary>Unchecked, for the first-version converter alone.</summary>
    public static string GetString(string key, string fallback) => Store.GetString(key, fallback);

    /// <summary>Unchecked, for the first-version converter alone.</summary>
    public static Color GetColor(string key, Color fallback) =>
        Store.GetBytes(key) is [var r, var g, var b, var a] ? Color.FromBytes(r, g, b, a) : fallback;

    public static void SetColor(string key, Color color) =>
        Store.SetBytes(key, [Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A)]);

    /// <summary>The instant is what is stored, so it reads back in whichever time zone the player is now.</summary>
    public static DateTime GetDateTime(string key, DateTime fallback) =>
        TryRead(key, 0, static (stored, _) => AsDate(stored), out DateTime read) ? read : fallback;

    public static void SetDateTime(string key, DateTime value) => Store.SetLong(key, value.ToBinary());

    /// <summary>A fresh copy of the stored record. <paramref name="fits"/> may ask more of it than the record asks of itself.</summary>
    public static T GetAny<T>(string key, T fallback, Predicate<T>? fits = null) where T : class => Read(key, fits) ?? fallback;

    /// <summary>A fresh copy of the stored list, without the entries that make no sense; empty when there is none.</summary>
    /// <param name="fits">What the list as a whole must be, beyond its entries; one that is not is damaged.</param>
    public static List<T> GetList<T>(string key, Predicate<T>? validEntry = null, Predicate<List<T>>? fits = null) =>
        TryRead(key, (validEntry, fits), static (stored, check) => AsList(stored, check.validEntry, check.fits), out List<T>? read) ? read ?? [] : [];

    /// <summary>A fresh copy of the stored dictionary, without the entries that make no sense; empty when there is none.</summary>
    public static Dictionary<TKey, TValue> GetDictionary<TKey, TValue>(string key, Func<TKey, TValue, bool> validEntry) where TKey : notnull =>
        TryRead(key, validEntry, static (stored, valid) => AsDictionary(stored, valid), out Dictionary<TKey, TValue>? read) ? read ?? [] : [];

    /// <summary>A fresh copy of the stored record, or none.</summary>
    public static T? Find<T>(string key) where T : class => Read<T>(key);

    /// <summary>The stored record, which is made and stored first when there is none.</summary>
    public static T GetOrCreate<T>(string key, Func<T> create) where T : class
    {
        if (Read<T>(key) is { } stored)
            return stored;
        T created = create();
        SetAny(key, created);
        return created;
    }

    /// <summary>Stores the record whole; no record deletes the key.</summary>
    public static void SetAny<T>(string key, T? value) where T : class
    {
        if (value is null)
            Store.DeleteKey(key);
        else
            Store.SetBytes(key, SerializationWrapper<T>.Serialize(value));
    }

    private static T? Read<T>(string key, Predicate<T>? fits = null) where T : class =>
        TryRead(key, fits, static (stored, fits) => AsRecord(stored, fits), out T? read) ? read : null;

    /// <summary>
    /// Whether the key holds a value, as <paramref name="decode"/> judges what is stored. A damaged one is set aside and
    /// replaced as the class says, with one line in the log; false means that the key is now absent. The check comes in as
    /// <paramref name="state"/>, so that a sound read allocates nothing.
    /// </summary>
    private static bool TryRead<TState, T>(string key, TState state, Func<object, TState, Decoded<T>> decode, out T value)
    {
        value = default!;
        if (Store.GetValue(key) is not { } stored)
            return false;
        Decoded<T> read = decode(stored, state);
        if (read.Verdict == Verdict.Sound)
        {
            value = read.Value;
            return true;
        }

        string aside = SetAside(key, stored);
        if (read.Verdict == Verdict.Mended)
        {
            Store.SetValue(key, read.Rewritten!);
            value = read.Value;
            Log.Error($"The saved value {key} had {Entries(read.Removed)} that made no sense. It is kept as {aside}, and the rest of it is used.");
            return true;
        }

        Decoded<T> older = Store.GetLastGood(key) is { } copy ? decode(copy, state) : default;
        if (older.Verdict != Verdict.Damaged)
            Store.SetValue(key, older.Rewritten ?? Store.GetLastGood(key)!);
        else
            Store.DeleteKey(key);
        value = older.Value;
        string replacement = older.Verdict switch
        {
            Verdict.Sound => "its last good copy",
            Verdict.Mended => $"its last good copy, less {Entries(older.Removed)} that made no sense there,",
            _ => "its default",
        };
        Log.Error($"The saved value {key} is damaged. It is kept as {aside}, and {replacement} is used.");
        return older.Verdict != Verdict.Damaged;
    }

    /// <summary>Keeps a damaged value under a name of its own, and gives that name. Apart, so that a sound read builds nothing.</summary>
    private static string SetAside(string key, object stored)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{key}.damaged-{n}").First(name => !HasKey(name));
        Store.SetValue(aside, stored);
        return aside;
    }

    private static string Entries(int count) => count == 1 ? "one entry" : $"{count} entries";

    private static Decoded<int> AsInt(object stored, Predicate<int> valid) =>
        stored is long value and >= int.MinValue and <= int.MaxValue && valid((int)value) ? new(Verdict.Sound, (int)value) : default;

    private static Decoded<float> AsFloat(object stored, Predicate<float> valid) =>
        stored is double value && valid((float)value) ? new(Verdict.Sound, (float)value) : default;

    /// <summary>A bool is stored as 0 or 1.</summary>
    private static Decoded<bool> AsBool(object stored) => stored is long value and (0 or 1) ? new(Verdict.Sound, value == 1) : default;

    private static Decoded<DateTime> AsDate(object stored) => stored is long binary && TryDecode(binary, out DateTime date) ? new(Verdict.Sound, date) : default;

    /// <summary>A record that reads as none is sound, and gives the caller's default.</summary>
    private static Decoded<T?> AsRecord<T>(object stored, Predicate<T>? fits) where T : class
    {
        if (stored is not byte[] bytes || !TryDeserialize(bytes, out T? value))
            return default;
        if (value is null)
            return new(Verdict.Sound, null);
        Mending mending = value is ISavedRecord record ? record.Mend() : Mending.Sound;
        return Judge(value, mending, fits);
    }

    /// <summary>
    /// A list is read whole where it can be. Where it cannot, each entry is read by itself, and only those that do not read are
    /// lost; a list that is not even one is damaged.
    /// </summary>
    private static Decoded<List<T>?> AsList<T>(object stored, Predicate<T>? validEntry, Predicate<List<T>>? fits)
    {
        if (stored is not byte[] bytes)
            return default;
        int unreadable = 0;
        if (!TryDeserialize(bytes, out List<T>? entries) && !TryDeserializeEntries(bytes, out entries, out unreadable))
            return default;
        if (entries is null)
            return new(Verdict.Sound, null);

        int removed = unreadable;
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            T entry = entries[i];
            Mending mending = entry switch
            {
                null => Mending.Damaged,
                ISavedRecord record => record.Mend(),
                _ => Mending.Sound,
            };
            if (mending.CanStand && validEntry?.Invoke(entry) != false)
            {
                removed += mending.Removed;
                continue;
            }
            entries.RemoveAt(i);
            removed++;
        }
        return Judge(entries, Mending.Removing(removed), fits);
    }

    private static Decoded<Dictionary<TKey, TValue>?> AsDictionary<TKey, TValue>(object stored, Func<TKey, TValue, bool> validEntry) where TKey : notnull
    {
        if (stored is not byte[] bytes || !TryDeserialize(bytes, out Dictionary<TKey, TValue>? entries))
            return default;
        if (entries is null)
            return new(Verdict.Sound, null);
        int removed = 0;
        foreach (KeyValuePair<TKey, TValue> entry in entries)
        {
            if (!validEntry(entry.Key, entry.Value))
                removed += entries.Remove(entry.Key) ? 1 : 0;
        }
        return Judge(entries, Mending.Removing(removed), fits: null);
    }

    private static Decoded<T?> Judge<T>(T value, Mending mending, Predicate<T>? fits) where T : class
    {
        if (!mending.CanStand || fits?.Invoke(value) == false)
            return default;
        return mending.Removed == 0 ? new(Verdict.Sound, value) : new(Verdict.Mended, value, mending.Removed, SerializationWrapper<T>.Serialize(value));
    }

    private static bool TryDecode(long binary, out DateTime date)
    {
        try
        {
            date = DateTime.FromBinary(binary);
            return date > DateTime.MinValue + CalendarMargin && date < DateTime.MaxValue - CalendarMargin;
        }
        catch (ArgumentException)
        {
            date = default;
            return false;
        }
    }

    private static bool TryDeserialize<T>(byte[] bytes, out T? value) where T : class
    {
        try
        {
            value = SerializationWrapper<T>.Deserialize(bytes)?.Value;
            return true;
        }
        catch (JsonException)
        {
            value = null;
            return false;
        }
    }

    /// <summary>The entries of a stored list that read, one by one; false when the bytes hold no list at all.</summary>
    private static bool TryDeserializeEntries<T>(byte[] bytes, out List<T>? entries, out int unreadable)
    {
        (entries, unreadable) = (null, 0);
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object || !document.RootElement.TryGetProperty("Value", out JsonElement items))
                return false;
            if (items.ValueKind == JsonValueKind.Null)
                return true;
            if (items.ValueKind != JsonValueKind.Array)
                return false;
            entries = [];
            foreach (JsonElement item in items.EnumerateArray())
            {
                try
                {
                    entries.Add(item.Deserialize(SaveJson.For<T>())!);
                }
                catch (JsonException)
                {
                    unreadable++;
                }
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>What a stored value reads as; the default one is a damaged value. <see cref="Rewritten"/> is a mended one as it is to be stored.</summary>
    private readonly record struct Decoded<T>(Verdict Verdict, T Value, int Removed = 0, object? Rewritten = null);
}
