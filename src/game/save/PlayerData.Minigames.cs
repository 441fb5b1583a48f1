/*
 * Stores the progress, records and difficulty of the small games, the canister counts and the
 * state of the spin wheel, each under its own key. Getters carry the fallback and the test for
 * what is stored, while the plain setters pass their value on untested. Two members hold more
 * logic: the port speed only ever rises through AttemptSetPortTopSpeed, and the spin index runs
 * round the steps of SpinCycle.
 */
using Vantorra.Game.Career.Locations;
using static Vantorra.Game.Save.PlayerDataHelper;

namespace Vantorra.Game.Save;

public static partial class PlayerData
{
    /// <summary>
    /// Absence of the key means that no respin is owed. The getter falls back to -1 for it, since 0
    /// counts as a location there.
    /// </summary>
    private const string PaidRespinKey = "PaidRespin";

    /// <summary>
    /// Saved as the enum's number, so renumbering FarmObstacle would change what existing saves
    /// mean. Defined is the test for a number with no member.
    /// </summary>
    public static FarmObstacle GetFarmLastObstacle => (FarmObstacle)GetInt("FarmLastObstacle", (int)FarmObstacle.Tractor, Defined<FarmObstacle>);

    public static void SetFarmLastObstacle(FarmObstacle value) => SetInt("FarmLastObstacle", (int)value);

    public static int GetPlayerJumps() => GetInt("PlayerJumps", 0, NotNegative);

    public static void SetPlayerJumps(int value) => SetInt("PlayerJumps", value);

    public static int GetParkingDifficulty() => GetInt("ParkingDifficulty", 0, NotNegative);

    public static void SetParkingDifficulty(int value) => SetInt("ParkingDifficulty", value);

    public static int GetFarmPerfectJumps() => GetInt("FarmPerfectJumps", 0, NotNegative);

    public static void SetFarmPerfectJumps(int value) => SetInt("FarmPerfectJumps", value);

    public static int GetFarmTurboUses() => GetInt("FarmTurboUses", 0, NotNegative);

    public static void SetFarmTurboUses(int value) => SetInt("FarmTurboUses", value);

    public static int GetRefuelGamesPlayed() => GetInt("RefuelGamesPlayed", 0, NotNegative);

    public static void SetRefuelGamesPlayed(int value) => SetInt("RefuelGamesPlayed", value);

    /// <summary>The mean seconds between taps in the last refuel game.</summary>
    public static float GetLastRefuelAvgClickDelay() => GetFloat("LastRefuelAvgClickDelay", 0.4f, seconds => float.IsFinite(seconds) && seconds >= 0);

    public static void SetLastRefuelAvgClickDelay(float value) => SetFloat("LastRefuelAvgClickDelay", value);

    /// <summary>
    /// TimerCanisterClaim reports this number as it stands, so it has to be raised before that
    /// call.
    /// </summary>
    public static int GetCollectedTimeCanisters() => GetInt("TimeCanistersCollected", 0, NotNegative);

    public static void SetCollectedTimeCanisters(int value) => SetInt("TimeCanistersCollected", value);

    public static int GetCarAdCanistersLastTuningProgress() => GetInt("CarAdCanistersLastTuningProgress", 0, NotNegative);

    public static void SetCarAdCanistersLastTuningProgress(int value) => SetInt("CarAdCanistersLastTuningProgress", value);

    public static int GetHomeAdCanistersLastTuningProgress() => GetInt("HomeAdCanistersLastTuningProgress", 0, NotNegative);

    public static void SetHomeAdCanistersLastTuningProgress(int value) => SetInt("HomeAdCanistersLastTuningProgress", value);

    public static int GetPortTopSpeed() => GetInt("PortTopSpeed", 0, NotNegative);

    public static void AttemptSetPortTopSpeed(int speed)
    {
        // Only a higher speed is written: with 180 saved, 170 and 180 change nothing and 200
        // replaces it.
        if (speed > GetPortTopSpeed())
            SetInt("PortTopSpeed", speed);
    }

    /// <summary>
    /// The test uses the present number of steps, so an index saved under a longer cycle does not
    /// pass it.
    /// </summary>
    public static int GetSpinIndex() => GetInt("SpinIndex", 0, step => step >= 0 && step < SpinCycle.Steps.Count);

    /// <summary>Where a paid respin of the wheel is taking the player, until that place opens.</summary>
    public static MapLocations? GetPaidRespin() => GetInt(PaidRespinKey, -1, IsRespinPlace) is var location and >= 0 ? (MapLocations)location : null;

    /// <summary>No location removes the key.</summary>
    public static void SetPaidRespin(MapLocations? location)
    {
        // Removing the key, rather than writing a number for none, is what makes GetPaidRespin
        // fall back to -1 and give null.
        if (location is { } paid)
            SetInt(PaidRespinKey, (int)paid);
        else
            DeleteKey(PaidRespinKey);
    }

    public static void IncreaseSpinIndex()
    {
        int next = GetSpinIndex() + 1;
        // Wraps at the end of the cycle, so the saved index stays one that GetSpinIndex accepts:
        // with 4 steps, 2 becomes 3 and 3 becomes 0.
        SetInt("SpinIndex", next < SpinCycle.Steps.Count ? next : 0);
    }

    /// <summary>The wheel never sells a respin home: one owed there would send the car home for good, spin after spin.</summary>
    private static bool IsRespinPlace(int location) => Defined<MapLocations>(location) && location != (int)MapLocations.Home;
}
