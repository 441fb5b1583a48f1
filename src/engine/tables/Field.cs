namespace Vantorra.Engine.Tables;

/// <summary>A field that a schema demands.</summary>
public readonly record struct Field(string Name, FieldKind Kind);
