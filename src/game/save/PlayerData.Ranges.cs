using Vantorra.Game.Career.Estates;
using Vantorra.Game.Save.Finders;
using static Vantorra.Game.Save.PlayerDataHelper;

namespace Vantorra.Game.Save;

/// <summary>The values that a stored value may take; any other is a damaged one (see <see cref="PlayerDataHelper"/>).</summary>
public static partial class PlayerData
{
    /// <summary>
    /// Reads every plain value once, as its getter does, which mends those that make no sense. Start-up does it while the
    /// last-good copy is still that of an earlier start.
    /// </summary>
    internal static void ReadEveryValue()
    {
        Func<object?>[] reads =
        [
            () => GetCurrentCoins(), () => GetCurrentPremium(), () => GetCurrentFame(),
            () => GetAppStartups(), () => GetStartAtTutorialEnd(), () => GetRealEstateIndex(), () => GetCarTokens(), () => GetHomeTokens(),
            () => GetUnlockedMenuButtons(), () => GetMostExpensiveTuning(), () => GetTuningTools(), () => GetTuningTips(),
            () => GetBarVisits(), () => GetBarEnemiesInfoBought(), () => GetLastRankScore(), () => GetAllLevelsWon(),
            () => GetFarmLastObstacle, () => GetPlayerJumps(), () => GetParkingDifficulty(), () => GetFarmPerfectJumps(),
            () => GetFarmTurboUses(), () => GetRefuelGamesPlayed(), () => GetLastRefuelAvgClickDelay(), () => GetCollectedTimeCanisters(),
            () => GetCarAdCanistersLastTuningProgress(), () => GetHomeAdCanistersLastTuningProgress(), () => GetPortTopSpeed(),
            () => GetSpinIndex(), () => GetNextShopRefresh(), () => GetRankTableLastOpenTime(), () => GetLastDailyRewardDate(),
            () => GetTimeCanisterCollectedTime(), () => GetLastDailyRewardIndex(), () => GetDailyRewardNotificationID(),
            () => GetAnalyticsConsent(), () => GetMapVisited(), () => GetPlayerNotifiedBuyCars(), () => GetPlayerNotifiedYourCars(),
            () => GetPlayerInformedOfIncreasedTuningPrice(), () => GetMusicMuted(), () => GetSelectedCarIndex(),
            () => GetTuningsPaidFor(), () => GetPaidRespin(),
        ];
        foreach (Func<object?> read in reads)
            read();
        AnalyticsData.ReadEveryCount();
    }

    /// <summary>
    /// Reads the values that must agree with the rest of the save, however well each reads by itself: one that does not is
    /// damaged too. The era and the tutorial's stage come first, since the others are judged by them; a player whom the port has
    /// given a car owns one, and a home is one of the current era. Start-up does it once the plain values have been read, and not
    /// later, since a move writes such values one after another within its frame.
    /// </summary>
    internal static void CheckAgainstEachOther()
    {
        SettleEra();
        SettleStage();
        if (GetTutorialProgress() > TutorialStage.NeverOpenedBefore)
            ReadCars(fits: static cars => cars.Exists(car => car.CarState == CarData.State.Owned));
        GetInt(SaveKeys.RealEstate, -1, static index => IsEstate(index) && (index == -1 || IsOfCurrentEra(index)));
    }

    private static bool IsOfCurrentEra(int estate) =>
        estate / IslandEstateFactory.EstatesPerEra is var era && era < Eras.Count && Eras[era] == GetCurrentEra();

    private static bool NotNegative(int count) => count >= 0;

    private static bool IsEra(int era) => Eras.Contains(era);

    /// <summary>An estate of the map, or none yet.</summary>
    private static bool IsEstate(int index) => index == -1 || IslandEstateFactory.Exists(index);

    private static bool Defined<T>(int value) where T : struct, Enum => Enum.IsDefined(typeof(T), value);
}
