using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vantorra.Game.Save;

/// <summary>
/// Whether stored JSON plainly does not read as a kind, told without reading it as one: a token that no reader of the kind takes,
/// such as a text or an object where a whole number stands, a number past its kind's range, or a key that names nothing of the
/// key's kind. A value of millions of such entries then costs no exception for each. It tells only what is sure: a null, a member
/// that is missing, a fraction, and any kind or member with a reader of its own are left to the reader itself.
/// </summary>
internal static class JsonKinds
{
    private static readonly Assembly Serializer = typeof(JsonSerializer).Assembly;

    /// <summary>The names of each kind of key, as its reader knows them; none where the kind has a reader of its own.</summary>
    private static readonly ConcurrentDictionary<Type, byte[][]?> KeyNames = new();

    /// <param name="json">One well-formed value.</param>
    public static bool PlainlyNotOf(ReadOnlySpan<byte> json, JsonTypeInfo info)
    {
        if (info.Options.NumberHandling != JsonNumberHandling.Strict || info.Options.PropertyNameCaseInsensitive)
            return false;
        var reader = new Utf8JsonReader(json);
        try
        {
            return reader.Read() && PlainlyNot(ref reader, info);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Where it answers false, it leaves the reader on the last token of the value, as <see cref="Utf8JsonReader.Skip"/> does.</summary>
    private static bool PlainlyNot(ref Utf8JsonReader reader, JsonTypeInfo info)
    {
        if (reader.TokenType == JsonTokenType.Null || info.Converter.GetType().Assembly != Serializer || info.NumberHandling is not null)
            return Skipped(ref reader);
        return info.Kind switch
        {
            JsonTypeInfoKind.None => !MayRead(ref reader, info.Type),
            JsonTypeInfoKind.Enumerable => reader.TokenType != JsonTokenType.StartArray || AnyEntryPlainlyNot(ref reader, info.Options.GetTypeInfo(info.ElementType!)),
            _ => reader.TokenType != JsonTokenType.StartObject || AnyMemberPlainlyNot(ref reader, info),
        };
    }

    private static bool AnyEntryPlainlyNot(ref Utf8JsonReader reader, JsonTypeInfo entries)
    {
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (PlainlyNot(ref reader, entries))
                return true;
        }
        return false;
    }

    /// <summary>The members of a record or a dictionary; a member that the record does not read is passed over, as its reader does.</summary>
    private static bool AnyMemberPlainlyNot(ref Utf8JsonReader reader, JsonTypeInfo info)
    {
        bool isDictionary = info.Kind == JsonTypeInfoKind.Dictionary;
        JsonTypeInfo? entries = isDictionary ? info.Options.GetTypeInfo(info.ElementType!) : null;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (isDictionary && !MayBeKey(ref reader, info.KeyType!))
                return true;
            JsonTypeInfo? value = isDictionary ? entries : ReadMember(ref reader, info) is { } member ? info.Options.GetTypeInfo(member.PropertyType) : null;
            reader.Read();
            if (value is null ? Skipped(ref reader) : PlainlyNot(ref reader, value))
                return true;
        }
        return false;
    }

    /// <summary>The member that the name is read into, where it is read as its type reads: not one that is set aside or read its own way.</summary>
    private static JsonPropertyInfo? ReadMember(ref Utf8JsonReader reader, JsonTypeInfo info)
    {
        IList<JsonPropertyInfo> members = info.Properties;
        for (int i = 0; i < members.Count; i++)
        {
            JsonPropertyInfo member = members[i];
            if (reader.ValueTextEquals(member.Name))
                return (member.Set is not null || member.AssociatedParameter is not null) && member is { CustomConverter: null, NumberHandling: null } ? member : null;
        }
        return null;
    }

    /// <summary>Whether a single value may read as a kind that its reader takes from one token; any other kind may.</summary>
    private static bool MayRead(ref Utf8JsonReader reader, Type type)
    {
        JsonTokenType token = reader.TokenType;
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 when type.IsEnum => token == JsonTokenType.String || token == JsonTokenType.Number && reader.TryGetInt32(out _),
            TypeCode.Int32 => token == JsonTokenType.Number && reader.TryGetInt32(out _),
            TypeCode.Int64 when !type.IsEnum => token == JsonTokenType.Number && reader.TryGetInt64(out _),
            TypeCode.Boolean => token is JsonTokenType.True or JsonTokenType.False,
            TypeCode.String => token == JsonTokenType.String,
            _ => !Skipped(ref reader),
        };
    }

    /// <summary>
    /// Whether a name may read as a key of a kind. A whole number is read as nothing but digits after a sign; a name of a kind
    /// is read loosely (in any case, with space around it, several at once, or as a number), so only a plain word that is none of
    /// the kind's names in any case is surely none.
    /// </summary>
    private static bool MayBeKey(ref Utf8JsonReader reader, Type key)
    {
        ReadOnlySpan<byte> name = reader.ValueSpan;
        if (reader.ValueIsEscaped)
            return true;
        if (key == typeof(int))
            return Utf8Parser.TryParse(name, out int _, out int used) && used == name.Length;
        if (!key.IsEnum || KeyNames.GetOrAdd(key, NamesOf) is not { } names || name.IsEmpty || !char.IsAsciiLetter((char)name[0]))
            return true;
        foreach (byte part in name)
        {
            if (!char.IsAsciiLetterOrDigit((char)part) && part != (byte)'_')
                return true;
        }
        foreach (byte[] known in names)
        {
            if (Ascii.EqualsIgnoreCase(name, known))
                return true;
        }
        return false;
    }

    private static byte[][]? NamesOf(Type kind) =>
        kind.IsDefined(typeof(JsonConverterAttribute)) || kind.GetFields().Any(field => field.IsDefined(typeof(JsonStringEnumMemberNameAttribute)))
            ? null
            : [.. Enum.GetNames(kind).Select(Encoding.UTF8.GetBytes)];

    private static bool Skipped(ref Utf8JsonReader reader)
    {
        reader.Skip();
        return false;
    }
}
