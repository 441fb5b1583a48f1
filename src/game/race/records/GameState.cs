namespace Vantorra.Game.Race.Records;

/// <summary>The phases of a race. NULL stands for "nothing published yet".</summary>
public enum GameState
{
    DRIVING,
    GAMEOVER,
    WAITING_FOR_PLAYER,
    COUNTDOWN,
    NULL,
}
