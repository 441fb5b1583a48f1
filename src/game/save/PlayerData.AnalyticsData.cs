/*
 * Turns player actions into saved counts and sends them on to Reports. Most actions go through
 * Bump, which raises and saves an integer under its own key and hands the new number to the
 * report. Level results go through ChangeStats instead, which rewrites one LevelTypesStats value
 * holding the tallies of each kind of game. Offer results and canister claims change no count here
 * and only report what is already saved. ReadEveryCount reads the integer counts once so that bad
 * ones are mended.
 */
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Services.Purchases;
using Vantorra.Game.Services.Reports;
using static Vantorra.Game.Save.PlayerDataHelper;

namespace Vantorra.Game.Save;

public static partial class PlayerData
{
    /// <summary>Counts an action, then reports it. The counts are kept whatever the consent, since several are also game state.</summary>
    public static class AnalyticsData
    {
        /// <summary>
        /// These texts are the keys in the player's save: with a changed text the count would start
        /// again from 0, as GetCount falls back to that.
        /// </summary>
        private const string CarSpinOpenings = "CarSpinOpenCount";
        private const string MapSpinOpenings = "MapSpinOpenCount";
        private const string TuningsStarted = "TuningStartedCount";
        private const string HomeOpenings = "HomeOpenedCount";
        /// <summary>
        /// Holds a whole LevelTypesStats rather than an integer, so it stays out of Counts and is
        /// read by GetLevelStats.
        /// </summary>
        private const string LevelStatsKey = "AnalyticsLevelTypesStats";
        private const string RewardedVideos = "RewardedVideoCount", CarRespins = "CarRespinCount", MapRespins = "MapRespinCount";
        private const string StoreOpenings = "IAPStoreOpenCount", OfferOpenings = "IAPOffersOpenCount";
        private const string ManualTuningsLost = "TuningManualLostCount", EstateMapOpenings = "EstateMapOpenedCount";

        /// <summary>
        /// The integer keys that ReadEveryCount goes through. A new counter must be added here as
        /// well, or that pass will not read it.
        /// </summary>
        private static readonly string[] Counts =
        [
            RewardedVideos, CarSpinOpenings, CarRespins, MapSpinOpenings, MapRespins, StoreOpenings, OfferOpenings, TuningsStarted,
            ManualTuningsLost, HomeOpenings, EstateMapOpenings, SaveKeys.CarBrowserOpenings, SaveKeys.CarSales, SaveKeys.HomeSales,
            SaveKeys.ManualTuningsWon, SaveKeys.PremiumTunings,
        ];

        /// <summary>
        /// Cars in the Owned state alone, without shop offers or sold cars, worked out from the
        /// saved list at each use.
        /// </summary>
        private static int OwnedCars => GetOwnedCars().Count;

        public static void RewardedVideo(string sourceName) => Reports.LogRewardedVideo(Bump(RewardedVideos), sourceName);

        public static void HomeSale(Analytics.SellOption option) => Reports.LogHomeSale(Bump(SaveKeys.HomeSales), option);

        public static void CarSale(Analytics.SellOption option) => Reports.LogCarSale(Bump(SaveKeys.CarSales), option);

        public static void CarBrowserOpen() => Reports.LogOpenCarBrowser(Bump(SaveKeys.CarBrowserOpenings));

        public static void CarSpinOpen() => Reports.LogCarSpinOpen(Bump(CarSpinOpenings));

        /// <summary>
        /// Only the respin count rises. The number of openings is read as it stands, so the report
        /// can set respins against openings: the first respin after 3 openings sends 3 and 1.
        /// </summary>
        public static void CarRespin(int from, int streak) => Reports.LogRespinCar(GetCount(CarSpinOpenings), Bump(CarRespins), streak, from);

        public static void MapSpinOpen() => Reports.LogMapSpinOpen(Bump(MapSpinOpenings));

        public static void MapRespin(MapLocations from, int streak) =>
            Reports.LogRespinMap(GetCount(MapSpinOpenings), Bump(MapRespins), streak, from);

        public static void IAPStoreOpen(IAPOpenSource source) => Reports.LogOpenIAPStore(Bump(StoreOpenings), source);

        public static void IAPOfferOpen(IAPItems item, int buttonIndex) =>
            Reports.LogOpenIAPOffer(Bump(OfferOpenings), item, buttonIndex, GetCurrentCoins(), GetCurrentPremium());

        /// <summary>
        /// Success and failure raise no count; IAPOfferOpen has already counted the offer when it
        /// opened. The coins and premium are the balances at the moment of this call.
        /// </summary>
        public static void IAPOfferSuccess(IAPItems item, int buttonIndex) =>
            Reports.LogIAPOfferSuccess(item, buttonIndex, GetCurrentCoins(), GetCurrentPremium());

        public static void IAPOfferFailure(IAPItems item, int buttonIndex) =>
            Reports.LogIAPOfferFailure(item, buttonIndex, GetCurrentCoins(), GetCurrentPremium());

        /// <summary>
        /// The number is the one that SetCollectedTimeCanisters saved, so a claim must be saved
        /// before this call to be part of it.
        /// </summary>
        public static void TimerCanisterClaim() => Reports.LogTimerCanister(GetCollectedTimeCanisters());

        public static void TuningManualStarted(int topLevel, int baseLevel) =>
            Reports.LogTuningStarted(Bump(TuningsStarted), OwnedCars, topLevel, baseLevel);

        /// <summary>
        /// Starts are counted by TuningManualStarted alone. Winning and losing read that number and
        /// raise only their own.
        /// </summary>
        public static void TuningManualWon(int topLevel, int baseLevel) =>
            Reports.LogManualTuningSuccess(GetCount(TuningsStarted), Bump(SaveKeys.ManualTuningsWon), OwnedCars, topLevel, baseLevel);

        public static void TuningManualLost(int topLevel, int baseLevel, int failedGear) =>
            Reports.LogManualTuningFailed(GetCount(TuningsStarted), Bump(ManualTuningsLost), OwnedCars, failedGear, topLevel, baseLevel);

        public static void TuningPremium(int topLevel, int baseLevel) =>
            Reports.LogPremiumTuning(Bump(SaveKeys.PremiumTunings), OwnedCars, topLevel, baseLevel);

        public static int GetHomeOpenCount() => GetCount(HomeOpenings);

        public static void HomeOpen() => Reports.LogHomeScreen(Bump(HomeOpenings));

        public static void EstateMapOpen() => Reports.LogEstateMapVisit(Bump(EstateMapOpenings));

        /// <summary>
        /// ChangeStats hands back the very object that was changed, so the entry for this type is
        /// sure to exist when it is indexed below. For a first game of its kind after 7 of others,
        /// the report gets a total of 8 and 1 for the kind.
        /// </summary>
        public static void StartLevel(LevelType type)
        {
            LevelTypesStats all = ChangeStats(stats => stats.Play(type));
            Reports.LogLevelStarted(all.TotalGamesPlayed(), type, all.Stats[type].PlayedGames);
        }

        public static void WinLevel(LevelType type)
        {
            LevelTypesStats all = ChangeStats(stats => stats.Win(type));
            Reports.LogLevelWin(all.TotalGamesWon(), type, all.Stats[type].WonGames, all.Stats[type].WinStreak);
        }

        /// <summary>
        /// The loss resets the winning streak before the report is made, so the LoseStreak sent
        /// already includes this game: the first loss after a win sends 1.
        /// </summary>
        public static void LoseLevel(LevelType type, LevelLostReason reason)
        {
            LevelTypesStats all = ChangeStats(stats => stats.Lose(type));
            Reports.LogLevelLost(all.TotalGamesLost(), type, all.Stats[type].LostGames, all.Stats[type].LoseStreak, reason);
        }

        internal static LevelTypesStats GetLevelStats() => GetAny(LevelStatsKey, new LevelTypesStats());

        /// <summary>
        /// Reads, changes and saves in that order. A change made to the result of GetLevelStats
        /// without the SetAny step is not written by this class.
        /// </summary>
        private static LevelTypesStats ChangeStats(Action<LevelTypesStats> change)
        {
            LevelTypesStats stats = GetLevelStats();
            change(stats);
            SetAny(LevelStatsKey, stats);
            return stats;
        }

        /// <summary>Mends those that make no sense: see <see cref="ReadEveryValue"/>.</summary>
        internal static void ReadEveryCount()
        {
            // The numbers are thrown away; the read itself, with its test, does the mending.
            foreach (string key in Counts)
                GetCount(key);
        }

        /// <summary>
        /// A key with no count yet gives 0, and NotNegative is the test for what is stored.
        /// </summary>
        private static int GetCount(string key) => GetInt(key, 0, NotNegative);

        /// <summary>
        /// The new count is saved before it is returned, and so before the caller's report is sent:
        /// an absent key reads 0, stores 1 and returns 1.
        /// </summary>
        private static int Bump(string key)
        {
            int count = GetCount(key) + 1;
            SetInt(key, count);
            return count;
        }
    }
}
