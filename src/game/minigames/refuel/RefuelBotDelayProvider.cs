using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Refuel;

/// <summary>The pace that the bot copies: the player's own seconds per tap in the last game.</summary>
public sealed class RefuelBotDelayProvider
{
    public float ClickDelay { get; } = PlayerData.GetLastRefuelAvgClickDelay();
}
