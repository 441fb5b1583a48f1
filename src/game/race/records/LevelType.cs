namespace Vantorra.Game.Race.Records;

/// <summary>The kinds of game: the one-on-one race, the police race, parking, farm jumps and refuelling. Names and numbers are saved.</summary>
public enum LevelType
{
    Race2Lanes,
    Race5Lanes,
    Drift,
    Jumps,
    Refuel,
}
