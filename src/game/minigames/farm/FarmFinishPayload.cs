namespace Vantorra.Game.Minigames.Farm;

/// <summary>The last jump of a farm game is over.</summary>
public sealed record FarmFinishPayload(int PerfectJumps, int Score);
