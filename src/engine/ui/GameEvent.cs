namespace Vantorra.Engine.UI;

/// <summary>The bus message that carries one of the <see cref="GameEvents"/>.</summary>
public readonly record struct GameEvent(string Name);
