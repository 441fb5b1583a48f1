using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Vantorra.Game.Save;

/// <summary>An entry that a stored list lost as it was read, at its place in the list as stored, and as its bytes were stored.</summary>
public readonly record struct LostEntry(int Position, ReadOnlyMemory<byte> Stored)
{
    /// <summary>How much of an entry the log shows, in bytes; an entry can be as large as the whole value.</summary>
    private const int MostDescribed = 400;

    /// <summary>A member of the entry that still reads as a whole number; bytes that are not JSON say nothing.</summary>
    public bool TryReadInt(string member, out int value)
    {
        value = 0;
        try
        {
            var reader = new Utf8JsonReader(Stored.Span);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                bool found = reader.ValueTextEquals(member);
                reader.Read();
                if (found)
                    return reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out value);
                reader.Skip();
            }
            return false;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// The entry as it was stored, for the log, on one line and without the space between its parts: its beginning alone, where it
    /// is long. One that is not even JSON says so.
    /// </summary>
    public string Describe()
    {
        var text = new ArrayBufferWriter<byte>(MostDescribed * 2);
        bool whole = true;
        try
        {
            var reader = new Utf8JsonReader(Stored.Span);
            bool apart = false;
            while (whole && reader.Read())
            {
                JsonTokenType kind = reader.TokenType;
                if (apart && kind is not (JsonTokenType.EndObject or JsonTokenType.EndArray))
                    text.Write(","u8);
                bool quoted = kind is JsonTokenType.String or JsonTokenType.PropertyName;
                text.Write(quoted ? "\""u8 : []);
                text.Write(reader.ValueSpan[..Math.Min(reader.ValueSpan.Length, MostDescribed)]);
                text.Write(quoted ? "\""u8 : []);
                text.Write(kind == JsonTokenType.PropertyName ? ":"u8 : []);
                apart = kind is not (JsonTokenType.PropertyName or JsonTokenType.StartObject or JsonTokenType.StartArray);
                whole = text.WrittenCount <= MostDescribed;
            }
        }
        catch (JsonException)
        {
            return "not JSON";
        }
        if (whole)
            return Encoding.UTF8.GetString(text.WrittenSpan);
        // The cut may fall inside a character, whose first bytes then read as none.
        return $"{Encoding.UTF8.GetString(text.WrittenSpan[..MostDescribed]).TrimEnd('\uFFFD')}... ({Stored.Length} bytes in all)";
    }
}
