/*
 * Keeps the moments that timed rewards and refreshes are measured from. Each getter brings a
 * fallback worked out from Time.Now at the call, chosen so that a save without the key still gives
 * a usable moment.
 */
using static Vantorra.Game.Save.PlayerDataHelper;

namespace Vantorra.Game.Save;

public static partial class PlayerData
{
    private const string CanisterTimeKey = "TimeCanisterLastCollectedTime";

    /// <summary>Long enough ago that a reward is due.</summary>
    public static DateTime DefaultDailyRewardDate => Time.Now - new TimeSpan(1, 5, 0, 0);

    /// <summary>
    /// Five seconds in the past, so that with nothing saved the refresh is already due.
    /// </summary>
    public static DateTime GetNextShopRefresh() => GetDateTime("NextShopRefresh", Time.Now.AddSeconds(-5));

    public static void SetNextShopRefresh(DateTime value) => SetDateTime("NextShopRefresh", value);

    /// <summary>
    /// Three arguments mean hours, minutes and seconds, so this is just over 24 hours back; the
    /// four in DefaultDailyRewardDate start with days and make 29 hours.
    /// </summary>
    public static DateTime GetRankTableLastOpenTime() => GetDateTime("RankTableLastOpenTime", Time.Now - new TimeSpan(24, 5, 1));

    public static void SetRankTableLastOpenTime(DateTime value) => SetDateTime("RankTableLastOpenTime", value);

    public static DateTime GetLastDailyRewardDate() => GetDateTime("LastDailyRewardDate", DefaultDailyRewardDate);

    public static void SetLastDailyRewardDate(DateTime value) => SetDateTime("LastDailyRewardDate", value);

    /// <summary>Until one is saved, the moment at which this run started.</summary>
    public static DateTime GetTimeCanisterCollectedTime() => GetDateTime(CanisterTimeKey, Time.Now.AddSeconds(-Time.Real));

    public static bool IsTimeCanisterLastCollectedTimeSaved() => HasKey(CanisterTimeKey);

    public static void SetTimeCanisterCollectedTimeToNow() => SetDateTime(CanisterTimeKey, Time.Now);
}
