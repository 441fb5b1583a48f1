namespace Vantorra.Engine.Tables;

/// <summary>What a table must hold: <paramref name="Fields"/> in every entry, and some entries by name.</summary>
public sealed record TableSchema(string Name, params Field[] Fields)
{
    /// <summary>The entries that must exist, each with the fields that it alone carries.</summary>
    public Dictionary<string, Field[]> RequiredEntries { get; init; } = [];
}
