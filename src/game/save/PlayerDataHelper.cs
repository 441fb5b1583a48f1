using System.Text.Json;

namespace Vantorra.Game.Save;

/// <summary>Typed reads and writes of the preferences. The caller gives each default.</summary>
public static class PlayerDataHelper
{
    private static Preferences Store => Preferences.Current;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static int GetInt(string key, int fallback) => Store.GetInt(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float fallback) => Store.GetFloat(key, fallback);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static bool GetBool(string key, bool fallback) => Store.GetBool(key, fallback);

    public static void SetBool(string key, bool value) => Store.SetBool(key, value);

    public static string GetString(string key, string fallback) => Store.GetString(key, fallback);

    public static Color GetColor(string key, Color fallback) =>
        Store.GetBytes(key) is [var r, var g, var b, var a] ? Color.FromBytes(r, g, b, a) : fallback;

    public static void SetColor(string key, Color color) =>
        Store.SetBytes(key, [Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A)]);

    /// <summary>The instant is what is stored, so it reads back in whichever time zone the player is now.</summary>
    public static DateTime GetDateTime(string key, DateTime fallback) => HasKey(key) ? DateTime.FromBinary(Store.GetLong(key)) : fallback;

    public static void SetDateTime(string key, DateTime value) => Store.SetLong(key, value.ToBinary());

    /// <summary>A fresh copy of the stored record.</summary>
    public static T GetAny<T>(string key, T fallback) where T : class => Read<T>(key) ?? fallback;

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

    private static T? Read<T>(string key) where T : class
    {
        if (Store.GetBytes(key) is not { } bytes)
            return null;
        if (TryDeserialize(bytes, out T? value))
            return value;

        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{key}.damaged-{n}").First(name => !HasKey(name));
        Store.SetBytes(aside, bytes);
        bool restored = Store.GetLastGoodBytes(key) is { } older && TryDeserialize(older, out value);
        Log.Error($"The saved record {key} is unreadable. It is kept as {aside}, and {(restored ? "its last good copy" : "its default")} is used.");
        SetAny(key, value);
        return value;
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
