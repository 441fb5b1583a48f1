namespace Vantorra.Game.Race.Records;

/// <summary>Where a race car is. JUMP_Z is the flight after a ramp; JUMP_Y is reserved.</summary>
public enum CarState
{
    ROAD,
    WATER,
    JUMP_Y,
    JUMP_Z,
    DESTROYED,
}
