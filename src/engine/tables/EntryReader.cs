using System.Text.Json;

namespace Vantorra.Engine.Tables;

/// <summary>Turns one JSON entry into typed values, noting each field that is missing, ill-typed or names no asset of its kind.</summary>
internal static class EntryReader
{
    public static Entry Read(TableSchema schema, JsonProperty entry, Func<string, Type?> assetType, List<string> problems)
    {
        var values = new Dictionary<string, object>();
        foreach (Field field in schema.Fields.Concat(schema.RequiredEntries.GetValueOrDefault(entry.Name, [])))
        {
            string place = $"{schema.Name}/{entry.Name}/{field.Name}";
            if (entry.Value.ValueKind != JsonValueKind.Object || !entry.Value.TryGetProperty(field.Name, out JsonElement json))
                problems.Add($"{place}: the field is missing");
            else if (Convert(json, field.Kind, place) is not { } value)
                problems.Add($"{place}: {json.GetRawText()} is not of kind {field.Kind}");
            else if (value is AssetReference asset && AssetProblem(asset, assetType(asset.Path)) is { } problem)
                problems.Add($"{place}: {problem}");
            else
                values[field.Name] = value;
        }
        return new Entry(schema.Name, entry.Name, values);
    }

    private static string? AssetProblem(AssetReference asset, Type? type)
    {
        Type expected = asset.Kind == FieldKind.Sprite ? typeof(Sprite) : typeof(Template);
        if (type is null)
            return $"no asset has the path \"{asset.Path}\"";
        return expected.IsAssignableFrom(type) ? null : $"\"{asset.Path}\" is a {type.Name}, not a {expected.Name}";
    }

    private static object? Convert(JsonElement json, FieldKind kind, string place) => (kind, json.ValueKind) switch
    {
        (FieldKind.Int, JsonValueKind.Number) when json.TryGetInt32(out int number) => number,
        (FieldKind.Float, JsonValueKind.Number) => json.GetSingle(),
        (FieldKind.Bool, JsonValueKind.True or JsonValueKind.False) => json.GetBoolean(),
        (FieldKind.Text, JsonValueKind.String) => json.GetString(),
        (FieldKind.Color, JsonValueKind.String) when Color.TryParse(json.GetString(), out Color color) => color,
        (FieldKind.Sprite or FieldKind.Template, JsonValueKind.String) => new AssetReference(json.GetString()!, kind, place),
        (FieldKind.IntList, JsonValueKind.Array) => ConvertList<int>(json, FieldKind.Int, place),
        (FieldKind.TextList, JsonValueKind.Array) => ConvertList<string>(json, FieldKind.Text, place),
        _ => null,
    };

    private static T[]? ConvertList<T>(JsonElement json, FieldKind itemKind, string place)
    {
        T[] items = [.. json.EnumerateArray().Select(item => Convert(item, itemKind, place)).OfType<T>()];
        return items.Length == json.GetArrayLength() ? items : null;
    }
}
