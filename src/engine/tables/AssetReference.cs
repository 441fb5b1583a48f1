namespace Vantorra.Engine.Tables;

/// <summary>A field that names an asset; <paramref name="Place"/> is its table, entry and field.</summary>
public sealed record AssetReference(string Path, FieldKind Kind, string Place);
