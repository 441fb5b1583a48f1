using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Vantorra.Game.Save;

/// <summary>
/// Typed reads and writes of the preferences. The caller gives each default and, where it reads a value of the player's,
/// the values that make sense. A stored value that does not read as its kind, or is not among those, is damaged: it is
/// kept aside under a name of its own and replaced by its last-good copy where that one is sound, or else removed so that
/// the default holds. A list, or a record of entries, loses only the entries that make no sense, or that do not read as their
/// kind (such as a place that this version of the game does not know): the value as it was stored is kept aside, and the rest
/// is used (see <see cref="ISavedRecord"/>). Sound values read exactly as stored, and are written as they always were.
/// </summary>
public static class PlayerDataHelper
{
    /// <summary>What the name of a damaged value set aside adds to its key, before its number.</summary>
    private const string AsideMark = ".damaged-";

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

    /// <summary>
    /// Keeps every value, now that start-up has checked them all, as the save's last-good copy; the damaged values set aside
    /// stay in the save alone, since the copy holds only what may be used again.
    /// </summary>
    public static void KeepAsLastGood() => Store.KeepAsLastGood(static key => key.Contains(AsideMark, StringComparison.Ordinal));

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Unchecked, for the first-version converter alone, which reads each of its keys once and deletes it.</summary>
    public static int GetInt(string key, int fallback) => Store.GetInt(key, fallback);

    public static int GetInt(string key, int fallback, Predicate<int> valid) =>
        TryRead(key, valid, static (stored, valid) => AsInt(stored, valid), out int read) ? read : fallback;

    /// <summary>
    /// As <see cref="GetInt(string, int, Predicate{int})"/>, for a value whose default may break a rule of the whole save.
    /// <paramref name="shown"/> gives what the rest of the save shows the value to be, and is asked only where the save holds none
    /// that reads: where that is not the default, a missing value was lost, and comes back from its last-good copy; and where the
    /// copy holds none either, the value shown is stored in place of the default, with one line in the log. Where the rest of
    /// the save shows it for sure, <paramref name="fitsSave"/> also turns away a copy that play has since left behind.
    /// </summary>
    public static int GetInt(string key, int fallback, Predicate<int> valid, Func<int> shown, Predicate<int>? fitsSave = null)
    {
        Func<object, Predicate<int>, Decoded<int>> decode = static (stored, valid) => AsInt(stored, valid);
        int? known = null;
        int Shown() => known ??= shown();
        if (!HasKey(key) && Shown() != fallback)
            TakeBackMissing(key, fitsSave is null ? valid : value => valid(value) && fitsSave(value), decode);
        if (TryRead(key, valid, decode, out int read))
            return read;
        if (Shown() == fallback || !valid(Shown()))
            return fallback;
        SetInt(key, Shown());
        Log.Error($"The saved value {key} holds nothing that reads and fits the rest of the save, in the save or in its last good copy; {Shown()}, as the rest of the save shows, is used.");
        return Shown();
    }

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
    /// <param name="takeBack">Where the list has lost entries, takes back what its last-good copy holds of them.</param>
    /// <remarks>A list that lost entries is judged as a whole once it has taken back what it can.</remarks>
    public static List<T> GetList<T>(string key, Predicate<T>? validEntry = null, Predicate<List<T>>? fits = null, TakeBack<T>? takeBack = null)
    {
        Func<object, (Predicate<T>? validEntry, Predicate<List<T>>? fits, TakeBack<T>? takeBack), Decoded<List<T>?>> decode =
            static (stored, check) => AsList(stored, check.validEntry, check.fits, keepLost: check.takeBack is not null);
        if (fits is not null && !HasKey(key) && !fits([]))
            TakeBackMissing(key, (validEntry, fits, takeBack), decode);
        return TryRead(key, (validEntry, fits, takeBack), decode, out List<T>? read,
            static (read, copy, check) => Fit(check.takeBack is null || copy is not { } older ? read : TakeBackInto(read, older, check.takeBack), check.fits))
            ? read ?? [] : [];
    }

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
    /// <param name="complete">
    /// Given a mended value and its last-good copy as read (damaged when there is none), what is to be used; given the copy itself
    /// as the mended value, with no copy beside it, whether it stands.
    /// </param>
    private static bool TryRead<TState, T>(string key, TState state, Func<object, TState, Decoded<T>> decode, out T value,
        Func<Decoded<T>, Decoded<T>?, TState, Decoded<T>>? complete = null)
    {
        value = default!;
        if (Store.GetValue(key) is not { } stored)
            return false;
        Decoded<T> read = Decode(stored, state, decode);
        if (read.Verdict == Verdict.Sound)
        {
            value = read.Value;
            return true;
        }

        string aside = SetAside(key, stored);
        object? kept = Store.GetLastGood(key);
        if (read.Verdict == Verdict.Mended && complete is not null)
            read = Complete(read, kept is null ? default : Decode(kept, state, decode), state, complete);
        if (read.Verdict == Verdict.Mended)
        {
            Store.SetValue(key, read.Rewritten!);
            value = read.Value;
            string takenBack = read.TakenBack > 0 ? $"; {Entries(read.TakenBack)} of its last good copy {(read.TakenBack == 1 ? "is" : "are")} taken back," : ",";
            Log.Error($"The saved value {key} had {Entries(read.Removed)} that did not read or made no sense. It is kept as {aside}{takenBack} and the rest of it is used.");
            foreach (string loss in read.Losses ?? [])
                Log.Error(loss);
            return true;
        }

        Decoded<T> older = kept is null ? default : Decode(kept, state, decode);
        if (older.Verdict == Verdict.Mended && complete is not null)
            older = Complete(older, null, state, complete);
        if (older.Verdict != Verdict.Damaged)
            Store.SetValue(key, older.Rewritten ?? kept!);
        else
            Store.DeleteKey(key);
        value = older.Value;
        string replacement = older.Verdict switch
        {
            Verdict.Sound => "its last good copy",
            Verdict.Mended => $"its last good copy, less {Entries(older.Removed)} that made no sense there,",
            _ => "its default",
        };
        string failure = read.Failure is { } thrown ? $" Reading it failed: {thrown.GetType().Name}: {thrown.Message.ReplaceLineEndings(" ")}" : "";
        Log.Error($"The saved value {key} is damaged. It is kept as {aside}, and {replacement} is used.{failure}");
        return older.Verdict != Verdict.Damaged;
    }

    /// <summary>
    /// What a stored value reads as. The bytes are the player's, and not to be trusted: whatever fails in reading them, by any
    /// exception, is the damage of that value alone, and never of the start. A record is UTF-8 text, so bytes that are not are
    /// damage too, though a reader that skips a name that it does not know would let them through: each read of bytes checks them,
    /// and that of a list checks each entry alone.
    /// </summary>
    private static Decoded<T> Decode<TState, T>(object stored, TState state, Func<object, TState, Decoded<T>> decode)
    {
        try
        {
            return decode(stored, state);
        }
        catch (Exception failure)
        {
            return new Decoded<T> { Failure = failure };
        }
    }

    /// <summary>As <see cref="Decode"/>: what fails in completing a mended value damages it whole.</summary>
    private static Decoded<T> Complete<TState, T>(Decoded<T> mended, Decoded<T>? copy, TState state, Func<Decoded<T>, Decoded<T>?, TState, Decoded<T>> complete)
    {
        try
        {
            return complete(mended, copy, state);
        }
        catch (Exception failure)
        {
            return new Decoded<T> { Failure = failure };
        }
    }

    /// <summary>
    /// A key that the game removes reads as never written; but one whose default the rest of the save cannot take, such as no
    /// garage once the port has given a car, or a tutorial not begun beside a home, was lost, and comes back from the last-good
    /// copy where that holds one that reads.
    /// </summary>
    private static void TakeBackMissing<TState, T>(string key, TState state, Func<object, TState, Decoded<T>> decode)
    {
        if (Store.GetLastGood(key) is not { } kept)
            return;
        if (Decode(kept, state, decode).Verdict == Verdict.Damaged)
        {
            Log.Error($"The saved value {key} is missing, though the rest of the save cannot do without it, and its last good copy does not read or fit it either.");
            return;
        }
        Store.SetValue(key, kept);
        Log.Error($"The saved value {key} is missing, though the rest of the save cannot do without it. Its last good copy is used.");
    }

    /// <summary>Keeps a damaged value under a name of its own, and gives that name. Apart, so that a sound read builds nothing.</summary>
    private static string SetAside(string key, object stored)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{key}{AsideMark}{n}").First(name => !HasKey(name));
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

    /// <summary>
    /// A record that reads as none is sound, and gives the caller's default. One that is not all UTF-8 is read entry by entry, as
    /// one that does not read whole is: such bytes cost the entry that holds them, and the whole value where they lie outside
    /// every entry.
    /// </summary>
    private static Decoded<T?> AsRecord<T>(object stored, Predicate<T>? fits) where T : class
    {
        int unreadable = 0;
        if (stored is not byte[] bytes
            || !(Utf8.IsValid(bytes) && TryDeserialize(bytes, out T? value)) && !StoredJson.TryDeserializeReadable(bytes, out value, out unreadable))
            return default;
        if (value is null)
            return new(Verdict.Sound, null);
        Mending mending = value is ISavedRecord record ? record.Mend() : Mending.Sound;
        return Judge(value, mending with { Removed = mending.Removed + unreadable }, fits);
    }

    /// <summary>
    /// A list is read whole where it can be. Where it cannot, or where an entry makes no sense, or where its bytes are not all
    /// UTF-8, each entry is read by itself, and only those that do not read or make no sense are lost; a list that is not even
    /// one is damaged.
    /// </summary>
    /// <param name="fits">What the list must be as a whole: judged here when it reads whole, and otherwise once it has taken back what it can.</param>
    /// <param name="keepLost">Whether the entries lost are to be remembered, for a list that takes back what it lost.</param>
    private static Decoded<List<T>?> AsList<T>(object stored, Predicate<T>? validEntry, Predicate<List<T>>? fits, bool keepLost)
    {
        if (stored is not byte[] bytes)
            return default;
        bool text = Utf8.IsValid(bytes);
        if (text && TryDeserialize(bytes, out List<T>? entries))
        {
            if (entries is null)
                return new(Verdict.Sound, null);
            int removed = 0;
            bool allStand = true;
            foreach (T entry in entries)
            {
                Mending mending = Check(entry, validEntry);
                allStand &= mending.CanStand;
                removed += mending.Removed;
            }
            if (allStand)
                return Judge(entries, Mending.Removing(removed), removed == 0 ? fits : null);
        }
        return AsListEntryByEntry(bytes, validEntry, fits, keepLost, text);
    }

    /// <summary>
    /// The entries are walked in the stored bytes, each read from its own, so that a huge value costs about its size. Where the
    /// list can take back what it lost, each lost entry is remembered as it was stored, so that it can be known again in the
    /// last-good copy. Bytes that are not UTF-8 cost the entry that holds them, and the whole value where they lie outside every
    /// entry; between the entries of a list lie only commas and space.
    /// </summary>
    /// <param name="text">Whether every byte of the value is known to be UTF-8 already.</param>
    private static Decoded<List<T>?> AsListEntryByEntry<T>(byte[] bytes, Predicate<T>? validEntry, Predicate<List<T>>? fits, bool keepLost, bool text)
    {
        if (!StoredJson.IsWellFormed(bytes) || !StoredJson.TryFindValue(bytes, out ReadOnlyMemory<byte> items))
            return default;
        if (!text && MemoryMarshal.TryGetArray(items, out ArraySegment<byte> list)
            && !(Utf8.IsValid(bytes.AsSpan(0, list.Offset)) && Utf8.IsValid(bytes.AsSpan(list.Offset + list.Count))))
            return default;
        if (items.Span[0] == (byte)'n')
            return new(Verdict.Sound, null);
        if (items.Span[0] != (byte)'[')
            return default;
        JsonTypeInfo<T> info = SaveJson.For<T>();
        var readable = new JsonDraft(capacity: 0);
        List<T> entries = [];
        List<LostEntry> lost = [];
        int removed = 0, lostCount = 0;
        ReadOnlyMemory<byte> lastUnread = default;
        var reader = new Utf8JsonReader(items.Span);
        reader.Read();
        for (int i = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; i++)
        {
            int start = (int)reader.TokenStartIndex;
            reader.Skip();
            ReadOnlyMemory<byte> stored = items[start..(int)reader.BytesConsumed];
            readable.Clear();
            // The same bytes read the same way: a value of one entry repeated throws for the first alone.
            bool unread = !text && !Utf8.IsValid(stored.Span) || stored.Span.SequenceEqual(lastUnread.Span) && !lastUnread.IsEmpty;
            int unreadable = unread || info.Kind == JsonTypeInfoKind.None ? 0 : JsonPruning.Prune(stored.Span, info, readable);
            T? entry = default;
            if (!unread && !StoredJson.TryDeserialize(unreadable == 0 ? stored.Span : readable.Written, info, out entry))
                (unread, lastUnread) = (true, stored);
            if (!unread && Check(entry, validEntry) is { CanStand: true } mending)
            {
                entries.Add(entry!);
                removed += unreadable + mending.Removed;
            }
            else
            {
                lostCount++;
                if (keepLost)
                    lost.Add(new(i, stored));
            }
        }
        removed += lostCount;
        Decoded<List<T>?> read = Judge(entries, Mending.Removing(removed), removed == 0 ? fits : null);
        return read.Verdict == Verdict.Mended ? read with { Lost = lost } : read;
    }

    private static Mending Check<T>(T? entry, Predicate<T>? validEntry)
    {
        Mending mending = entry switch
        {
            null => Mending.Damaged,
            ISavedRecord record => record.Mend(),
            _ => Mending.Sound,
        };
        return mending.CanStand && validEntry?.Invoke(entry!) == false ? Mending.Damaged : mending;
    }

    private static Decoded<List<T>?> TakeBackInto<T>(Decoded<List<T>?> read, Decoded<List<T>?> copy, TakeBack<T> takeBack)
    {
        if (read.Value is not { } entries)
            return read;
        List<string> losses = [];
        int taken = takeBack(entries, copy.Verdict == Verdict.Damaged ? [] : copy.Value ?? [], read.Lost ?? [], losses);
        return (taken == 0 ? read : read with { TakenBack = taken, Rewritten = SerializationWrapper<List<T>>.Serialize(entries) }) with { Losses = losses };
    }

    private static Decoded<Dictionary<TKey, TValue>?> AsDictionary<TKey, TValue>(object stored, Func<TKey, TValue, bool> validEntry) where TKey : notnull
    {
        int removed = 0;
        if (stored is not byte[] bytes
            || !(Utf8.IsValid(bytes) && TryDeserialize(bytes, out Dictionary<TKey, TValue>? entries)) && !StoredJson.TryDeserializeReadable(bytes, out entries, out removed))
            return default;
        if (entries is null)
            return new(Verdict.Sound, null);
        foreach (KeyValuePair<TKey, TValue> entry in entries)
        {
            if (!validEntry(entry.Key, entry.Value))
                removed += entries.Remove(entry.Key) ? 1 : 0;
        }
        return Judge(entries, Mending.Removing(removed), fits: null);
    }

    /// <summary>A read list that is not what <paramref name="fits"/> asks of it as a whole is damaged.</summary>
    private static Decoded<List<T>?> Fit<T>(Decoded<List<T>?> read, Predicate<List<T>>? fits) =>
        read.Value is { } entries && fits?.Invoke(entries) == false ? default : read;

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

    /// <summary>
    /// What a stored value reads as; the default one is a damaged value. <see cref="Rewritten"/> is a mended one as it is to be
    /// stored, <see cref="Lost"/> the entries of a mended list that it lost, <see cref="Losses"/> what of those its take-back could
    /// not bring back, <see cref="Failure"/> what a damaged one threw.
    /// </summary>
    private readonly record struct Decoded<T>(Verdict Verdict, T Value, int Removed = 0, object? Rewritten = null)
    {
        public IReadOnlyList<LostEntry>? Lost { get; init; }

        public int TakenBack { get; init; }

        public IReadOnlyList<string>? Losses { get; init; }

        public Exception? Failure { get; init; }
    }
}
