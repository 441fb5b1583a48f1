namespace Vantorra.Game.Minigames.Common;

/// <summary>The minigame may begin now.</summary>
public readonly record struct StartMinigamePayload;
