using System.Text.Json;

namespace Vantorra.Engine.Tables;

/// <summary>
/// Read-only tables of named entries with typed fields. A table is one JSON object of entries, in table order.
/// Loading checks every table against its schema, and reports all that is wrong at once.
/// </summary>
public sealed class Database(IReadOnlyList<TableSchema> schemas, Func<string, string?> readTable)
{
    private Dictionary<string, OrderedDictionary<string, Entry>>? tables;

    public bool IsLoaded => tables is not null;

    /// <summary>Every asset that the tables name, for a check that goes as far as building them.</summary>
    public IEnumerable<AssetReference> Assets =>
        schemas.SelectMany(schema => Entries(schema.Name)).SelectMany(entry => entry.Values.OfType<AssetReference>());

    /// <param name="assetType">The type of the asset at a resource path, or null when there is none.</param>
    public void Load(Func<string, Type?> assetType)
    {
        var problems = new List<string>();
        var loaded = schemas.ToDictionary(schema => schema.Name, schema => ReadTable(schema, assetType, problems));
        tables = problems.Count == 0 ? loaded : throw new ContentException($"The database is broken:\n{string.Join('\n', problems)}");
    }

    public IReadOnlyList<Entry> Entries(string table) => Table(table).Values;

    public bool HasEntry(string table, string entry) => Table(table).ContainsKey(entry);

    public Entry GetEntry(string table, string entry) =>
        Table(table).GetValueOrDefault(entry) ?? throw new ContentException($"The table \"{table}\" has no entry \"{entry}\".");

    private OrderedDictionary<string, Entry> Table(string table) =>
        tables?.GetValueOrDefault(table) ?? throw new ContentException($"No table \"{table}\" is loaded.");

    private OrderedDictionary<string, Entry> ReadTable(TableSchema schema, Func<string, Type?> assetType, List<string> problems)
    {
        var entries = new OrderedDictionary<string, Entry>();
        if (readTable(schema.Name) is not { } json)
        {
            problems.Add($"{schema.Name}: the table is missing");
            return entries;
        }
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowDuplicateProperties = false });
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                entries[entry.Name] = EntryReader.Read(schema, entry, assetType, problems);
            problems.AddRange(schema.RequiredEntries.Keys.Except(entries.Keys).Select(key => $"{schema.Name}/{key}: the entry is missing"));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            problems.Add($"{schema.Name}: {failure.Message}");
        }
        return entries;
    }
}
