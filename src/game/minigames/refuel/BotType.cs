/*
 * Keys the bot's pace range in RefuelBot.BotDelayMultiplier.
 */
namespace Vantorra.Game.Minigames.Refuel;

public enum BotType
{
    Easy = 0,
    Hard = 1,
}
