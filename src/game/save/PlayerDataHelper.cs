using System.Collections;
using System.Text.Json;

namespace Vantorra.Game.Save;

/// <summary>
/// Typed reads and writes of the preferences. The caller gives each default and, where it reads a value of the player's,
/// the values that make sense. A stored value that does not read as its kind, or is not among those, is damaged: it is
/// kept aside under a name of its own and replaced by its last-good copy where that one is sound, or else removed so that
/// the default holds. Sound values read exactly as stored.
/// </summary>
public static class PlayerDataHelper
{
    /// <summary>Stored dates keep this far from the ends of the calendar, so that the game's sums on them stay inside it.</summary>
    private static readonly TimeSpan CalendarMargin = TimeSpan.FromDays(366);

    private static Preferences Store => Preferences.Current;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static int GetInt(string key, int fallback) => Store.GetInt(key, fallback);

    public static int GetInt(string key, int fallback, Predicate<int> valid) => TryRead(key, stored => AsInt(stored, valid), out int read) ? read : fallback;

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float fallback, Predicate<float> valid) =>
        TryRead(key, stored => AsFloat(stored, valid), out float read) ? read : fallback;

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static bool GetBool(string key, bool fallback) => TryRead(key, AsBool, out bool read) ? read : fallback;

    public static void SetBool(string key, bool value) => Store.SetBool(key, value);

    public static string GetString(string key, string fallback) => Store.GetString(key, fallback);

    public static Color GetColor(string key, Color fallback) =>
        Store.GetBytes(key) is [var r, var g, var b, var a] ? Color.FromBytes(r, g, b, a) : fallback;

    public static void SetColor(string key, Color color) =>
        Store.SetBytes(key, [Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A)]);

    /// <summary>The instant is what is stored, so it reads back in whichever time zone the player is now.</summary>
    public static DateTime GetDateTime(string key, DateTime fallback) => TryRead(key, AsDate, out DateTime read) ? read : fallback;

    public static void SetDateTime(string key, DateTime value) => Store.SetLong(key, value.ToBinary());

    /// <summary>A fresh copy of the stored record.</summary>
    public static T GetAny<T>(string key, T fallback, Predicate<T>? valid = null) where T : class => Read(key, valid) ?? fallback;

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

    private static T? Read<T>(string key, Predicate<T>? valid = null) where T : class =>
        TryRead(key, stored => AsRecord(stored, valid), out T? read) ? read : null;

    /// <summary>
    /// Whether the key holds a sound value, as <paramref name="decode"/> judges what is stored. A damaged one is set aside and
    /// replaced as the class says, with one line in the log; false means that the key is now absent.
    /// </summary>
    private static bool TryRead<T>(string key, Func<object, (bool Sound, T Value)> decode, out T value)
    {
        value = default!;
        if (Store.GetValue(key) is not { } stored)
            return false;
        bool sound;
        (sound, value) = decode(stored);
        if (sound)
            return true;

        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{key}.damaged-{n}").First(name => !HasKey(name));
        Store.SetValue(aside, stored);
        object? older = Store.GetLastGood(key);
        bool restored = false;
        if (older is not null)
            (restored, value) = decode(older);
        if (restored)
            Store.SetValue(key, older!);
        else
            Store.DeleteKey(key);
        Log.Error($"The saved value {key} is damaged. It is kept as {aside}, and {(restored ? "its last good copy" : "its default")} is used.");
        return restored;
    }

    private static (bool Sound, int Value) AsInt(object stored, Predicate<int> valid) =>
        stored is long value and >= int.MinValue and <= int.MaxValue && valid((int)value) ? (true, (int)value) : default;

    private static (bool Sound, float Value) AsFloat(object stored, Predicate<float> valid) =>
        stored is double value && valid((float)value) ? (true, (float)value) : default;

    /// <summary>A bool is stored as 0 or 1.</summary>
    private static (bool Sound, bool Value) AsBool(object stored) => stored is long value and (0 or 1) ? (true, value == 1) : default;

    private static (bool Sound, DateTime Value) AsDate(object stored) => stored is long binary && TryDecode(binary, out DateTime date) ? (true, date) : default;

    /// <summary>A record that reads as none is sound, and gives the caller's default.</summary>
    private static (bool Sound, T? Value) AsRecord<T>(object stored, Predicate<T>? valid) where T : class =>
        stored is byte[] bytes && TryDeserialize(bytes, out T? value) && (value is null || IsWhole(value) && valid?.Invoke(value) != false) ? (true, value) : default;

    /// <summary>A record is whole when it and every entry of it are there and say they are: see <see cref="ISavedRecord"/>.</summary>
    private static bool IsWhole(object value) => value switch
    {
        ISavedRecord record => record.IsWhole(),
        IEnumerable entries => entries.Cast<object?>().All(entry => entry is not null && IsWhole(entry)),
        _ => true,
    };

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
}
