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
        private const string CarSpinOpenings = "CarSpinOpenCount";
        private const string MapSpinOpenings = "MapSpinOpenCount";
        private const string TuningsStarted = "TuningStartedCount";
        private const string HomeOpenings = "HomeOpenedCount";
        private const string LevelStatsKey = "AnalyticsLevelTypesStats";

        private static int OwnedCars => GetOwnedCars().Count;

        public static void RewardedVideo(string sourceName) => Reports.LogRewardedVideo(Bump("RewardedVideoCount"), sourceName);

        public static void HomeSale(Analytics.SellOption option) => Reports.LogHomeSale(Bump(SaveKeys.HomeSales), option);

        public static void CarSale(Analytics.SellOption option) => Reports.LogCarSale(Bump(SaveKeys.CarSales), option);

        public static void CarBrowserOpen() => Reports.LogOpenCarBrowser(Bump(SaveKeys.CarBrowserOpenings));

        public static void CarSpinOpen() => Reports.LogCarSpinOpen(Bump(CarSpinOpenings));

        public static void CarRespin(int from, int streak) => Reports.LogRespinCar(GetInt(CarSpinOpenings, 0), Bump("CarRespinCount"), streak, from);

        public static void MapSpinOpen() => Reports.LogMapSpinOpen(Bump(MapSpinOpenings));

        public static void MapRespin(MapLocations from, int streak) =>
            Reports.LogRespinMap(GetInt(MapSpinOpenings, 0), Bump("MapRespinCount"), streak, from);

        public static void IAPStoreOpen(IAPOpenSource source) => Reports.LogOpenIAPStore(Bump("IAPStoreOpenCount"), source);

        public static void IAPOfferOpen(IAPItems item, int buttonIndex) =>
            Reports.LogOpenIAPOffer(Bump("IAPOffersOpenCount"), item, buttonIndex, GetCurrentCoins(), GetCurrentPremium());

        public static void IAPOfferSuccess(IAPItems item, int buttonIndex) =>
            Reports.LogIAPOfferSuccess(item, buttonIndex, GetCurrentCoins(), GetCurrentPremium());

        public static void IAPOfferFailure(IAPItems item, int buttonIndex) =>
            Reports.LogIAPOfferFailure(item, buttonIndex, GetCurrentCoins(), GetCurrentPremium());

        public static void TimerCanisterClaim() => Reports.LogTimerCanister(GetCollectedTimeCanisters());

        public static void TuningManualStarted(int topLevel, int baseLevel) =>
            Reports.LogTuningStarted(Bump(TuningsStarted), OwnedCars, topLevel, baseLevel);

        public static void TuningManualWon(int topLevel, int baseLevel) =>
            Reports.LogManualTuningSuccess(GetInt(TuningsStarted, 0), Bump(SaveKeys.ManualTuningsWon), OwnedCars, topLevel, baseLevel);

        public static void TuningManualLost(int topLevel, int baseLevel, int failedGear) =>
            Reports.LogManualTuningFailed(GetInt(TuningsStarted, 0), Bump("TuningManualLostCount"), OwnedCars, failedGear, topLevel, baseLevel);

        public static void TuningPremium(int topLevel, int baseLevel) =>
            Reports.LogPremiumTuning(Bump(SaveKeys.PremiumTunings), OwnedCars, topLevel, baseLevel);

        public static int GetHomeOpenCount() => GetInt(HomeOpenings, 0);

        public static void HomeOpen() => Reports.LogHomeScreen(Bump(HomeOpenings));

        public static void EstateMapOpen() => Reports.LogEstateMapVisit(Bump("EstateMapOpenedCount"));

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

        public static void LoseLevel(LevelType type, LevelLostReason reason)
        {
            LevelTypesStats all = ChangeStats(stats => stats.Lose(type));
            Reports.LogLevelLost(all.TotalGamesLost(), type, all.Stats[type].LostGames, all.Stats[type].LoseStreak, reason);
        }

        internal static LevelTypesStats GetLevelStats() => GetAny(LevelStatsKey, new LevelTypesStats());

        private static LevelTypesStats ChangeStats(Action<LevelTypesStats> change)
        {
            LevelTypesStats stats = GetLevelStats();
            change(stats);
            SetAny(LevelStatsKey, stats);
            return stats;
        }

        private static int Bump(string key)
        {
            int count = GetInt(key, 0) + 1;
            SetInt(key, count);
            return count;
        }
    }
}
