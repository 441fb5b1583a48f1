namespace Vantorra.Game.Minigames.Parking;

/// <summary>The ids that the parking scene binds its places, speeds and factories under.</summary>
public enum ParkingObjects
{
    RotateCenter = 0,
    ParkingPlayerFactory = 1,
    MaxRotationSpeed = 2,
    MinRotationSpeed = 3,
    SpeedIncrease = 4,
    CarObjects = 5,
    DriftStartPos = 6,
    ParkedCarsPositions = 7,
    ParkedCarsSpawnPoint = 8,
    ParkedCarFactory = 9,
    HardStartingPos = 10,
    EasyStartingPos = 11,
}
