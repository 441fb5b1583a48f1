/*
 * Names the stages of a pump duel, intro to results.
 */
namespace Vantorra.Game.Minigames.PumpDuel;

public enum RefuelState
{
    Intro = 0,
    WaitingForPlayer = 1,
    Refuelling = 2,
    Results = 3,
}
