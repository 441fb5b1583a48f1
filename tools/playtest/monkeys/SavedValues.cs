/*
 * Looks up, for a key of the save, the pair of delegates that read and write its value and a test
 * of whether two reads match. The table is built once, when the class is first used, and building
 * it reads nothing from the save; each delegate acts on the save that is in place when it is
 * called, so the right one must be open by then. Values pass as plain objects, so a wrong type
 * shows only as a failed cast in a write. Plain values are compared by their own equality, records
 * by their serialized bytes, since two reads of a record may give different objects.
 */
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Career.Trophies;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;

namespace Vantorra.Playtest.Monkeys;

/// <summary>
/// Each value of the save as the game reads and writes it: through the getter and the setter of <see cref="PlayerData"/> where
/// it has them, and otherwise through the typed store, with the check that its getter makes. A value that reads is one that
/// play may write back as it read it, as any move that changes it does.
/// </summary>
internal static class SavedValues
{
    /// <summary>
    /// Each name is the exact key in the store, and becomes an entry of the table through the
    /// helper for counts: an int read with 0 as its default and the check that it is not below 0,
    /// so that 0 itself passes. The array must stay above the table, because static fields are
    /// initialised in the order they are written; below it, the array would still be null when the
    /// table selects from it, and the first use of the class would throw. A name that the table
    /// also lists for itself would be a duplicate key, which throws as well.
    /// </summary>
    private static readonly string[] Counts =
    [
        "RewardedVideoCount", "CarBrowserOpenedCount", "CarSpinOpenCount", "CarRespinCount", "MapSpinOpenCount", "MapRespinCount",
        "IAPStoreOpenCount", "IAPOffersOpenCount", "TuningStartedCount", "TuningManualWonCount", "TuningManualLostCount",
        "TuningPremiumCount", "HomeOpenedCount", "EstateMapOpenedCount", "CarSaleNumber", "HomeSaleNumber",
    ];

    /// <summary>
    /// The cast gives the bracketed list a type, so that it can be turned into a dictionary, which
    /// throws on a key listed twice, those made from the level types included. Where a setter is a
    /// lambda over the helper, the key stands twice and both must match: the first is looked up,
    /// the second is written. A getter that is a property needs a lambda too, or its value would be
    /// taken once, here. Defaults such as the new trophy data are made inside the lambda, so each
    /// read gets its own. The mute setting reads as nullable, but writing null back throws.
    /// </summary>
    private static readonly Dictionary<string, Saved> ByKey = ((List<Saved>)
    [
        Plain("CoinsKey", PlayerData.GetCurrentCoins, PlayerData.SetCoins),
        Plain("PremiumKey", PlayerData.GetCurrentPremium, PlayerData.SetPremium),
        Plain("FameKey", PlayerData.GetCurrentFame, PlayerData.SetFame),
        Plain("EraKey", PlayerData.GetCurrentEra, PlayerData.SetCurrentEra),
        Plain("TutorialKey", PlayerData.GetTutorialProgress, PlayerData.SetTutorialProgress),
        Plain("AppStartups", PlayerData.GetAppStartups, PlayerData.SetAppStartups),
        Count("TutorialFinishedAppStartup"),
        Plain("RealEstate", PlayerData.GetRealEstateIndex, PlayerData.SetRealEstateIndex),
        Plain("PlayerCarTokens", PlayerData.GetCarTokens, PlayerData.SetCarTokens),
        Plain("PlayerHomeTokens", PlayerData.GetHomeTokens, PlayerData.SetHomeTokens),
        Plain("MenuButtons", PlayerData.GetUnlockedMenuButtons, PlayerData.SetUnlockedButtons),
        Plain("MostExpensiveTuning", PlayerData.GetMostExpensiveTuning, PlayerData.SetMostExpensiveTuning),
        Plain("TuningTools", PlayerData.GetTuningTools, PlayerData.SetTuningTools),
        Plain("TuningTips", PlayerData.GetTuningTips, PlayerData.SetTuningTips),
        Plain("BarVisits", PlayerData.GetBarVisits, PlayerData.SetBarVisits),
        Plain("BarEnemiesInfoBought", PlayerData.GetBarEnemiesInfoBought, PlayerData.SetBarEnemiesInfoBought),
        Plain("LastRankScore", PlayerData.GetLastRankScore, PlayerData.SetLastRankScore),
        .. Enum.GetValues<LevelType>().Select(type => Plain($"{type}LevelsWon", () => PlayerData.GetLevelsWon(type), count => PlayerData.SetLevelsWon(count, type))),
        Plain("FarmLastObstacle", () => PlayerData.GetFarmLastObstacle, PlayerData.SetFarmLastObstacle),
        Plain("PlayerJumps", PlayerData.GetPlayerJumps, PlayerData.SetPlayerJumps),
        Plain("ParkingDifficulty", PlayerData.GetParkingDifficulty, PlayerData.SetParkingDifficulty),
        Plain("FarmPerfectJumps", PlayerData.GetFarmPerfectJumps, PlayerData.SetFarmPerfectJumps),
        Plain("FarmTurboUses", PlayerData.GetFarmTurboUses, PlayerData.SetFarmTurboUses),
        Plain("RefuelGamesPlayed", PlayerData.GetRefuelGamesPlayed, PlayerData.SetRefuelGamesPlayed),
        Plain("LastRefuelAvgClickDelay", PlayerData.GetLastRefuelAvgClickDelay, PlayerData.SetLastRefuelAvgClickDelay),
        Plain("TimeCanistersCollected", PlayerData.GetCollectedTimeCanisters, PlayerData.SetCollectedTimeCanisters),
        Plain("CarAdCanistersLastTuningProgress", PlayerData.GetCarAdCanistersLastTuningProgress, PlayerData.SetCarAdCanistersLastTuningProgress),
        Plain("HomeAdCanistersLastTuningProgress", PlayerData.GetHomeAdCanistersLastTuningProgress, PlayerData.SetHomeAdCanistersLastTuningProgress),
        // The game only ever raises it, and so never writes back what it read.
        Plain("PortTopSpeed", PlayerData.GetPortTopSpeed, speed => PlayerDataHelper.SetInt("PortTopSpeed", speed)),
        Plain("SpinIndex", PlayerData.GetSpinIndex, step => PlayerDataHelper.SetInt("SpinIndex", step)),
        Plain("PaidRespin", PlayerData.GetPaidRespin, PlayerData.SetPaidRespin),
        Plain("NextShopRefresh", PlayerData.GetNextShopRefresh, PlayerData.SetNextShopRefresh),
        Plain("RankTableLastOpenTime", PlayerData.GetRankTableLastOpenTime, PlayerData.SetRankTableLastOpenTime),
        Plain("LastDailyRewardDate", PlayerData.GetLastDailyRewardDate, PlayerData.SetLastDailyRewardDate),
        Plain("TimeCanisterLastCollectedTime", PlayerData.GetTimeCanisterCollectedTime, time => PlayerDataHelper.SetDateTime("TimeCanisterLastCollectedTime", time)),
        Plain("LastDailyRewardIndex", PlayerData.GetLastDailyRewardIndex, PlayerData.SetLastDailyRewardIndex),
        Plain("DailyRewardNotifiactionID", PlayerData.GetDailyRewardNotificationID, PlayerData.SetDailyRewardNotificationID),
        Plain("PlayerAnalyticsConsent", PlayerData.GetAnalyticsConsent, PlayerData.SetAnalyticsConsent),
        Plain("MapVisitedKey", PlayerData.GetMapVisited, PlayerData.SetMapVisited),
        Plain("PlayerNotifiedBuyCars", PlayerData.GetPlayerNotifiedBuyCars, PlayerData.SetPlayerNotifiedBuyCars),
        Plain("PlayerNotifiedYourCars", PlayerData.GetPlayerNotifiedYourCars, PlayerData.SetPlayerNotifiedYourCars),
        Plain("PlayerInformedOfIncreasedTuningPrice", PlayerData.GetPlayerInformedOfIncreasedTuningPrice, PlayerData.SetPlayerInformedOfIncreasedTuningPrice),
        Plain("MusicMutedKey", PlayerData.GetMusicMuted, muted => PlayerData.SetMusicMuted(muted!.Value)),
        Plain("SelectedCarIndex", PlayerData.GetSelectedCarIndex, PlayerData.SelectCar),
        .. Counts.Select(Count),
        Record("CarDatas", PlayerData.GetAllSavedCars, cars => PlayerData.SaveCarsAsAll(cars!)),
        Record("Won1v1AgainstKey", PlayerData.Get1v1WonAgainst, cars => PlayerData.Set1v1WonAgainst(cars!)),
        Record("Won5AgainstKey", PlayerData.Get5WonAgainst, cars => PlayerData.Set5WonAgainst(cars!)),
        Record("MasteredEras", PlayerData.GetMasteredEras, eras => PlayerDataHelper.SetAny("MasteredEras", eras)),
        Record("TrophyProgressKey", PlayerData.GetTrophyData, PlayerData.SetTrophyData),
        Record("LastDisplayedTrophies", () => PlayerDataHelper.GetAny("LastDisplayedTrophies", new TrophyData()), shown => PlayerDataHelper.SetAny("LastDisplayedTrophies", shown)),
        Record("CurrentRankTable", PlayerData.GetCurrentRankTable, PlayerData.SetCurrentRankTable),
        Record("RankTableRewardsClaimed", PlayerData.GetRankTableRewardsClaimed, PlayerData.SetRankTableRewardsClaimed),
        Record("MapDataKey", PlayerData.GetMapData, map => PlayerDataHelper.SetAny("MapDataKey", map)),
        Record("EstateOpenCount", () => PlayerDataHelper.GetDictionary<int, int>("EstateOpenCount", (_, count) => count >= 0), PlayerData.SetEstateOpenCount),
        Record("PortCarsKey", PlayerData.GetPortData, port => PlayerDataHelper.SetAny("PortCarsKey", port)),
        Record("LastDisplayedPlayerTuningProgress", PlayerData.GetLastDisplayedTuningProgress, shown => PlayerData.SetLastDisplayedTuningProgress(shown!)),
        Record("AnalyticsLevelTypesStats", () => PlayerDataHelper.GetAny("AnalyticsLevelTypesStats", new LevelTypesStats()), stats => PlayerDataHelper.SetAny("AnalyticsLevelTypesStats", stats)),
        Record("PendingCarSale", PlayerData.GetPendingCarSale, PlayerData.SetPendingCarSale),
        Record("TuningsPaidFor", PlayerData.GetTuningsPaidFor, cars => PlayerDataHelper.SetAny("TuningsPaidFor", cars)),
    ]).ToDictionary(saved => saved.Key);

    /// <summary>How the game reads and writes the key; none for a key that this table lacks.</summary>
    public static Saved? Of(string key) => ByKey.GetValueOrDefault(key);

    /// <summary>
    /// The getter is wrapped because a function returning a value type does not convert to one
    /// returning an object; the lambda boxes the result. The setter unboxes to exactly the type
    /// that the getter gave: a boxed int written where that type is long throws, and so does null,
    /// unless the type can hold null. The comparison is the static one of object, which takes null
    /// on either side and compares boxed values by type and content: int 5 matches int 5, but not
    /// long 5. A type compared by reference, such as an array or a list, belongs with the records
    /// instead.
    /// </summary>
    private static Saved Plain<T>(string key, Func<T> get, Action<T> set) => new(key, () => get(), value => set((T)value!), Equals);

    /// <summary>A count that no setter of its own writes.</summary>
    private static Saved Count(string key) => Plain(key, () => PlayerDataHelper.GetInt(key, 0, count => count >= 0), count => PlayerDataHelper.SetInt(key, count));

    /// <summary>Two reads of a record are the same when they are stored the same.</summary>
    private static Saved Record<T>(string key, Func<T?> get, Action<T?> set) where T : class => new(key, () => get(), value => set((T?)value),
        (a, b) => a is T x && b is T y ? SerializationWrapper<T>.Serialize(x).AsSpan().SequenceEqual(SerializationWrapper<T>.Serialize(y)) : a is null && b is null);

    /// <summary>One value: <see cref="Read"/> through its getter, <see cref="Write"/> through its setter.</summary>
    public sealed record Saved(string Key, Func<object?> Read, Action<object?> Write, Func<object?, object?, bool> Same);
}
