using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Vantorra.Game.Save;

/// <summary>
/// A stored record as a tree of JSON, walked along the save's own type metadata, for a value that does not read whole: what
/// does not read as its kind can then be taken out entry by entry. Only JSON that does not read is answered here; any other
/// failure passes on, to damage the value whole (see <see cref="PlayerDataHelper"/>).
/// </summary>
internal static class StoredJson
{
    /// <summary>A name that stands twice in one object makes the whole value unreadable, as a tree of entries holds each name once.</summary>
    public static bool TryParse(byte[] bytes, out JsonNode? root)
    {
        try
        {
            root = JsonNode.Parse(bytes, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
            return true;
        }
        catch (JsonException)
        {
            root = null;
            return false;
        }
    }

    public static bool TryDeserialize<T>(JsonNode? node, JsonTypeInfo<T> info, out T? value)
    {
        try
        {
            value = node.Deserialize(info);
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>The stored record without what does not read in it (see <see cref="Prune"/>); false when that leaves it as unreadable.</summary>
    public static bool TryDeserializeReadable<T>(byte[] bytes, out T? value, out int unreadable) where T : class
    {
        (value, unreadable) = (null, 0);
        if (!TryParse(bytes, out JsonNode? root) || (unreadable = Prune(root, SaveJson.For<SerializationWrapper<T>>())) == 0)
            return false;
        if (!TryDeserialize(root, SaveJson.For<SerializationWrapper<T>>(), out SerializationWrapper<T>? wrapper))
            return false;
        value = wrapper?.Value;
        return true;
    }

    /// <summary>
    /// Takes out of a stored value, however deep, each entry of a list or a dictionary that does not read as its kind: a key
    /// that names a place or a kind of game that this version does not know, say, or a count that is not a number. Gives how
    /// many went. An entry that reads but holds such an entry deeper keeps the rest of itself.
    /// </summary>
    public static int Prune(JsonNode? node, JsonTypeInfo info)
    {
        int removed = 0;
        switch (info.Kind, node)
        {
            case (JsonTypeInfoKind.Object, JsonObject members):
                foreach (JsonPropertyInfo member in info.Properties)
                {
                    if (members[member.Name] is { } value)
                        removed += Prune(value, info.Options.GetTypeInfo(member.PropertyType));
                }
                break;
            case (JsonTypeInfoKind.Dictionary, JsonObject entries):
                foreach (var (name, value) in entries.ToList())
                {
                    int inner = Prune(value, info.Options.GetTypeInfo(info.ElementType!));
                    bool reads = Reads(new JsonObject { [name] = value?.DeepClone() }, info);
                    removed += reads ? inner : entries.Remove(name) ? 1 : 0;
                }
                break;
            case (JsonTypeInfoKind.Enumerable, JsonArray items):
                for (int i = items.Count - 1; i >= 0; i--)
                {
                    int inner = Prune(items[i], info.Options.GetTypeInfo(info.ElementType!));
                    bool reads = Reads(new JsonArray(items[i]?.DeepClone()), info);
                    if (!reads)
                        items.RemoveAt(i);
                    removed += reads ? inner : 1;
                }
                break;
        }
        return removed;
    }

    /// <summary>An entry as it was stored, for the log; one that is not even text says so.</summary>
    public static string Describe(JsonNode? entry)
    {
        try
        {
            return entry?.ToJsonString() ?? "null";
        }
        catch (InvalidOperationException)
        {
            return "not text";
        }
    }

    private static bool Reads(JsonNode node, JsonTypeInfo info)
    {
        try
        {
            JsonSerializer.Deserialize(node, info);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
