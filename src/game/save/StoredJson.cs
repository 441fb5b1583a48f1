using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Vantorra.Game.Save;

/// <summary>
/// A stored record read along the save's own type metadata, straight from its bytes, for a value that does not read whole: what
/// does not read as its kind can then be taken out entry by entry, at about the cost of the value itself. Only JSON that does not
/// read is answered here; any other failure passes on, to damage the value whole (see <see cref="PlayerDataHelper"/>).
/// </summary>
internal static class StoredJson
{
    /// <summary>
    /// Whether the bytes are one JSON value in which no object holds a name twice, as a tree of entries holds each name once.
    /// A name that is not text once its escapes are read throws, as a value that cannot be read at all. Of several faults, the
    /// first of the object that ends first counts, and a value that does not even parse outweighs them all.
    /// </summary>
    public static bool IsWellFormed(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes);
        var open = new List<JsonNames?>();
        var spare = new Stack<JsonNames>();
        Exception? fault = null;
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject:
                        JsonNames names = spare.TryPop(out JsonNames? used) ? used : new JsonNames();
                        names.Begin(bytes);
                        open.Add(names);
                        break;
                    case JsonTokenType.StartArray:
                        open.Add(null);
                        break;
                    case JsonTokenType.PropertyName:
                        open[^1]!.Add(ref reader);
                        break;
                    case JsonTokenType.EndObject:
                        JsonNames ended = open[^1]!;
                        open.RemoveAt(open.Count - 1);
                        fault ??= ended.Fault;
                        spare.Push(ended);
                        break;
                    case JsonTokenType.EndArray:
                        open.RemoveAt(open.Count - 1);
                        break;
                }
            }
        }
        catch (JsonException)
        {
            return false;
        }
        return fault is not InvalidOperationException notText ? fault is null : throw notText;
    }

    /// <summary>The value that the envelope of a well-formed record holds, as it is stored; false when it holds none.</summary>
    public static bool TryFindValue(byte[] bytes, out ReadOnlyMemory<byte> value)
    {
        value = default;
        var reader = new Utf8JsonReader(bytes);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            return false;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            bool found = reader.ValueTextEquals(nameof(SerializationWrapper<>.Value));
            reader.Read();
            int start = (int)reader.TokenStartIndex;
            reader.Skip();
            if (found)
            {
                value = bytes.AsMemory(start, (int)reader.BytesConsumed - start);
                return true;
            }
        }
        return false;
    }

    /// <summary>The one value of well-formed JSON, without the space around it.</summary>
    private static ReadOnlySpan<byte> Root(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes);
        reader.Read();
        int start = (int)reader.TokenStartIndex;
        reader.Skip();
        return bytes.AsSpan(start, (int)reader.BytesConsumed - start);
    }

    /// <summary>Reads a value as its kind; false when it is not JSON of that kind. A text that is not text once its escapes are read throws.</summary>
    public static bool TryDeserialize<T>(ReadOnlySpan<byte> json, JsonTypeInfo<T> info, out T? value)
    {
        ReadEscapes(json);
        value = default;
        return !JsonKinds.PlainlyNotOf(json, info) && TryRead(json, info, out value);
    }

    /// <summary>As <see cref="TryDeserialize"/>, for JSON whose texts have been read.</summary>
    private static bool TryRead<T>(ReadOnlySpan<byte> json, JsonTypeInfo<T> info, out T? value)
    {
        try
        {
            value = JsonSerializer.Deserialize(json, info);
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>
    /// The stored record without what does not read in it (see <see cref="JsonPruning.Prune"/>), an entry that is not UTF-8
    /// included; false when that leaves it as unreadable.
    /// </summary>
    public static bool TryDeserializeReadable<T>(byte[] bytes, out T? value, out int unreadable) where T : class
    {
        (value, unreadable) = (null, 0);
        if (!IsWellFormed(bytes))
            return false;
        var readable = new JsonDraft(bytes.Length);
        // What is left of bytes that are not UTF-8 lies outside every entry, and is no record.
        if ((unreadable = JsonPruning.Prune(Root(bytes), SaveJson.For<SerializationWrapper<T>>(), readable)) == 0 || !Utf8.IsValid(readable.Written))
            return false;
        ReadEscapes(readable.Written);
        if (!TryRead(readable.Written, SaveJson.For<SerializationWrapper<T>>(), out SerializationWrapper<T>? wrapper))
            return false;
        value = wrapper?.Value;
        return true;
    }

    /// <summary>
    /// Reads every text of the JSON, names included, as a reader of a tree of entries would, and throws where one is not text
    /// once its escapes are read: half of a character, say. Only escapes can make it so, since the bytes are UTF-8.
    /// </summary>
    public static void ReadEscapes(ReadOnlySpan<byte> json)
    {
        if (!json.Contains((byte)'\\'))
            return;
        var reader = new Utf8JsonReader(json);
        while (reader.Read())
        {
            if (reader.TokenType is not (JsonTokenType.String or JsonTokenType.PropertyName) || !reader.ValueIsEscaped)
                continue;
            byte[] text = ArrayPool<byte>.Shared.Rent(reader.ValueSpan.Length);
            try
            {
                reader.CopyString(text);
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(text);
            }
        }
    }

}
