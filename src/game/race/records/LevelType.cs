namespace Vantorra.Game.Race.Records;

/// <summary>The kinds of game: the one-on-one race, the police race, parking, farm jumps and refuelling. Names and numbers are saved.</summary>
public enum LevelType
{
    Race2Lanes = 0,
    Race5Lanes = 1,
    Drift = 2,
    Jumps = 3,
    Refuel = 4,
}
