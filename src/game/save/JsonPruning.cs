using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Vantorra.Game.Save;

/// <summary>
/// Takes out of stored JSON what does not read as its kind, along the save's own type metadata (see <see cref="StoredJson"/>).
/// It writes what stays as it goes, so that what a value costs is about its size.
/// </summary>
internal static class JsonPruning
{
    /// <summary>The longest entry, in bytes, that is remembered as one that does not read.</summary>
    private const int MostRemembered = 1024;

    /// <summary>
    /// Writes out a stored value, however deep, without each entry of a list or a dictionary that does not read as its kind: a
    /// key that names a place or a kind of game that this version does not know, say, or a count that is not a number. Gives how
    /// many went. An entry that reads but holds such an entry deeper keeps the rest of itself. Each entry is tried alone, in
    /// brackets of its own, so that what the value costs is about its size.
    /// </summary>
    /// <param name="json">One well-formed value, from its first byte to its last.</param>
    public static int Prune(ReadOnlySpan<byte> json, JsonTypeInfo info, JsonDraft readable)
    {
        bool isObject = json[0] == (byte)'{', isArray = json[0] == (byte)'[';
        return (info.Kind, isObject, isArray) switch
        {
            (JsonTypeInfoKind.Object, true, _) => PruneMembers(json, info, readable),
            (JsonTypeInfoKind.Dictionary, true, _) => PruneEntries(json, info, readable, (byte)'{', (byte)'}'),
            (JsonTypeInfoKind.Enumerable, _, true) => PruneEntries(json, info, readable, (byte)'[', (byte)']'),
            _ => Copy(json, readable),
        };
    }

    private static int PruneMembers(ReadOnlySpan<byte> json, JsonTypeInfo info, JsonDraft readable)
    {
        int removed = 0;
        var reader = new Utf8JsonReader(json);
        reader.Read();
        readable.Append((byte)'{');
        for (bool first = true; reader.Read() && reader.TokenType == JsonTokenType.PropertyName; first = false)
        {
            JsonPropertyInfo? member = null;
            foreach (JsonPropertyInfo candidate in info.Properties)
                member ??= reader.ValueTextEquals(candidate.Name) ? candidate : null;
            if (!first)
                readable.Append((byte)',');
            ReadOnlySpan<byte> value = NextMember(ref reader, json, readable);
            removed += member is null || value[0] == (byte)'n' ? Copy(value, readable) : Prune(value, info.Options.GetTypeInfo(member.PropertyType), readable);
        }
        readable.Append((byte)'}');
        return removed;
    }

    /// <summary>Each entry of a dictionary or a list that reads alone as one of the whole is kept, without what does not read deeper in it.</summary>
    private static int PruneEntries(ReadOnlySpan<byte> json, JsonTypeInfo info, JsonDraft readable, byte open, byte close)
    {
        int removed = 0;
        JsonTypeInfo entries = info.Options.GetTypeInfo(info.ElementType!);
        var reader = new Utf8JsonReader(json);
        reader.Read();
        readable.Append(open);
        bool any = false;
        byte[] lastUnread = [];
        while (reader.Read() && reader.TokenType is not (JsonTokenType.EndObject or JsonTokenType.EndArray))
        {
            int before = readable.Length;
            if (any)
                readable.Append((byte)',');
            int alone = readable.Length;
            readable.Append(open);
            ReadOnlySpan<byte> value = open == (byte)'{' ? NextMember(ref reader, json, readable) : NextValue(ref reader, json);
            int inner = Prune(value, entries, readable);
            readable.Append(close);
            if (!readable.From(alone).SequenceEqual(lastUnread) && Reads(readable.From(alone), info))
            {
                readable.Unwrap(alone);
                (removed, any) = (removed + inner, true);
            }
            else
            {
                // The same bytes read the same way: a list of one entry repeated throws for the first alone.
                if (readable.Length - alone <= MostRemembered)
                    lastUnread = readable.From(alone).ToArray();
                readable.Truncate(before);
                removed++;
            }
        }
        readable.Append(close);
        return removed;
    }

    /// <summary>Writes the name that the reader stands on, and gives its value.</summary>
    private static ReadOnlySpan<byte> NextMember(scoped ref Utf8JsonReader reader, ReadOnlySpan<byte> json, JsonDraft readable)
    {
        readable.Append(json.Slice((int)reader.TokenStartIndex, reader.ValueSpan.Length + 2));
        readable.Append((byte)':');
        reader.Read();
        return NextValue(ref reader, json);
    }

    /// <summary>The value that the reader stands on, whole, leaving the reader at its end.</summary>
    private static ReadOnlySpan<byte> NextValue(scoped ref Utf8JsonReader reader, ReadOnlySpan<byte> json)
    {
        int start = (int)reader.TokenStartIndex;
        reader.Skip();
        return json[start..(int)reader.BytesConsumed];
    }

    private static int Copy(ReadOnlySpan<byte> json, JsonDraft readable)
    {
        readable.Append(json);
        return 0;
    }

    /// <summary>An entry whose bytes are not UTF-8 does not read, though a reader that skips a name it does not know would pass them.</summary>
    private static bool Reads(ReadOnlySpan<byte> json, JsonTypeInfo info)
    {
        if (!Utf8.IsValid(json))
            return false;
        StoredJson.ReadEscapes(json);
        if (JsonKinds.PlainlyNotOf(json, info))
            return false;
        try
        {
            JsonSerializer.Deserialize(json, info);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
