/*
 * Reports events of play: the tutorial, levels, the home and estate screens, engine tuning and new
 * eras. The methods name their arguments with keys and pass them to Report, which checks consent
 * and sends them to the sinks. Counts and streaks come from the caller, and nothing is counted or
 * stored here.
 */
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Services.Reports;

public sealed partial class Analytics
{
    public void LogPortGotCar(int colorIndex) => Report("portCarGot", ("color_index", colorIndex));

    public void LogTutorialStarted() => Report("tutorialStarted");

    public void LogTutorialEnd() => Report("tutorialEnd");

    /// <summary>
    /// The LevelType goes out as the enum value itself, so each sink settles how it is written.
    /// </summary>
    public void LogLevelStarted(int allGamesPlayed, LevelType gameType, int thisTypeGamesPlayed) =>
        Report("levelStarted", ("played_number", allGamesPlayed), ("game_type", gameType), ("played_type_number", thisTypeGamesPlayed));

    public void LogLevelWin(int allGamesWon, LevelType gameType, int thisTypeGamesWon, int thisTypeWinStreak) =>
        Report("levelWin", ("win_number", allGamesWon), ("game_type", gameType), ("win_type_number", thisTypeGamesWon),
            ("win_type_streak", thisTypeWinStreak));

    public void LogLevelLost(int allGamesLost, LevelType gameType, int thisTypeGamesLost, int thisTypeLoseStreak, LevelLostReason reason) =>
        Report("levelLost", ("lost_number", allGamesLost), ("game_type", gameType), ("lost_type_number", thisTypeGamesLost),
            ("lost_type_streak", thisTypeLoseStreak), ("reason", reason.Reason));

    public void LogEstateMapVisit(int count) => Report("estateMap", ("open_count", count), ("unlock", false));

    /// <summary>
    /// Shares its event name with LogEstateMapVisit, and the unlock value tells the two apart. Here
    /// open_count carries the index.
    /// </summary>
    public void LogEstateMapUnlock(int index) => Report("estateMap", ("open_count", index), ("unlock", true));

    public void LogHomeScreen(int count) => Report("homeScene", ("open_count", count));

    public void LogTuningStarted(int count, int carNumber, int topLevel, int baseLevel) =>
        Report("tuningStarted", [("open_count", count), .. Engine(carNumber, topLevel, baseLevel)]);

    public void LogManualTuningSuccess(int startedCount, int wonCount, int carNumber, int topLevel, int baseLevel) =>
        Report("manualSuccess", [("open_count", startedCount), ("success_count", wonCount), .. Engine(carNumber, topLevel, baseLevel)]);

    /// <summary>
    /// Engine's three pairs are spliced in before failed_gear, which makes six parameters. Report
    /// keeps them in this order.
    /// </summary>
    public void LogManualTuningFailed(int startedCount, int lostCount, int carNumber, int failedGear, int topLevel, int baseLevel) =>
        Report("manualFailed",
            [("open_count", startedCount), ("failure_count", lostCount), .. Engine(carNumber, topLevel, baseLevel), ("failed_gear", failedGear)]);

    public void LogPremiumTuning(int count, int carNumber, int topLevel, int baseLevel) =>
        Report("premiumTuning", [("premium_count", count), .. Engine(carNumber, topLevel, baseLevel)]);

    public void LogTimerCanister(int count) => Report("premiumClaim", ("count", count));

    public void LogNewEraAsk() => Report("newEraAsk");

    public void LogNewEraNotNow() => Report("newEraNotNow");

    public void LogNewEraClaim(EraNumber eraNumber)
    {
        // The value era1950s is also what EraIntToEraNumber returns when it can't convert a
        // number, so it is logged as an error and not sent. The other eras go out as 0 for
        // era1970s up to 3 for era2030s. Without consent, the error is not logged either.
        if (eraNumber != EraNumber.era1950s)
            Report("newEraClaim", ("era_number", (int)eraNumber));
        else if (CheckConsent())
            Log.Error("Cannot log claiming 1950s era");
    }

    /// <summary>
    /// Gives the tuning events the same engine keys. A caller must not add one of these keys
    /// itself, since the dictionary that Report builds throws on a duplicate.
    /// </summary>
    private static (string, object)[] Engine(int carNumber, int topLevel, int baseLevel) =>
        [("car_number", carNumber), ("engine_top_level", topLevel), ("engine_base_level", baseLevel)];
}
