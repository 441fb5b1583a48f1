namespace Vantorra.Game.Career.Locations;

/// <summary>Whether a place can be visited. Saved by number.</summary>
public enum MapLocationState
{
    LevelLocked = 0,
    Unlocked = 2,
}
