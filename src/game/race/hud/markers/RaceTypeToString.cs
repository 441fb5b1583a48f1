/*
 * Maps a level type to its fixed caption by a plain lookup; a type without an arm gives an empty
 * string, not an exception.
 */
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Hud.Markers;

/// <summary>What the player calls each kind of game.</summary>
public static class RaceTypeToString
{
    public static string GetString(LevelType type) => type switch
    {
        LevelType.Race2Lanes => "1 ON 1",
        LevelType.Race5Lanes => "ROBBERY",
        LevelType.Drift => "DRIFT",
        LevelType.Jumps => "JUMPS",
        LevelType.Refuel => "REFUEL",
        _ => "",
    };
}
