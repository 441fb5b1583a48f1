namespace Vantorra.Game.Minigames.Parking;

/// <summary>A take is set up until the player's car starts to drift, and played from then on.</summary>
public enum ParkingEngineState
{
    SETUP = 0,
    PLAYING = 1,
    DONE = 2,
}
