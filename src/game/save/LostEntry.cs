using System.Text.Json.Nodes;

namespace Vantorra.Game.Save;

/// <summary>An entry that a stored list lost as it was read, at its place in the list as stored, and as it was stored.</summary>
public readonly record struct LostEntry(int Position, JsonNode? Stored);
