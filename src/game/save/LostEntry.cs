using System.Text.Json.Nodes;

namespace Vantorra.Game.Save;

/// <summary>An entry that a stored list lost as it was read, at its place in the list as stored, and as it was stored.</summary>
public readonly record struct LostEntry(int Position, JsonNode? Stored)
{
    /// <summary>A member of the entry that still reads as a whole number; bytes that are not text say nothing.</summary>
    public bool TryReadInt(string member, out int value)
    {
        value = 0;
        try
        {
            return Stored is JsonObject entry && entry[member] is JsonValue number && number.TryGetValue(out value);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>The entry as it was stored, for the log; one that is not even text says so.</summary>
    public string Describe() => StoredJson.Describe(Stored);
}
