using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Career.Trophies;
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save.Finders;
using static Vantorra.Game.Save.PlayerDataHelper;

namespace Vantorra.Game.Save;

public static partial class PlayerData
{
    private const int LeagueOpponents = 5;
    private const string DisplayedTuningKey = "LastDisplayedPlayerTuningProgress";

    /// <summary>The car indexes of the opponents beaten one on one, in the order won.</summary>
    public static List<int> Get1v1WonAgainst() => GetList<int>("Won1v1AgainstKey", NotNegative);

    public static void Set1v1WonAgainst(List<int> cars) => SetAny("Won1v1AgainstKey", cars);

    /// <summary>A car index for each police race won, in the order won.</summary>
    public static List<int> Get5WonAgainst() => GetList<int>("Won5AgainstKey", NotNegative);

    public static void Set5WonAgainst(List<int> cars) => SetAny("Won5AgainstKey", cars);

    public static List<int> GetMasteredEras() => GetList<int>("MasteredEras", IsEra);

    public static TrophyData GetTrophyData() => GetAny(SaveKeys.Trophies, new TrophyData());

    public static void SetTrophyData(TrophyData? trophies) => SetAny(SaveKeys.Trophies, trophies);

    public static void AddTrophyPoints(int amount, LevelType type, int? era = null)
    {
        TrophyData trophies = GetTrophyData();
        trophies.AddPoints(amount, type, era ?? GetCurrentEra());
        SetTrophyData(trophies);
    }

    public static TrophyType GetEraRaceTrophy(LevelType type, int? era = null) => GetTrophyData().GetCurrentTrophy(era ?? GetCurrentEra(), type);

    public static int GetTrophyProgress(TrophyType trophy, LevelType type, int? era = null) =>
        GetTrophyData().GetTrophyProgress(trophy, type, era ?? GetCurrentEra());

    public static void SetCurrentTrophiesAsLastDisplayed() => SetAny(SaveKeys.DisplayedTrophies, GetTrophyData());

    public static bool LastDisplayedTrophiesAreCurrent() =>
        TrophyData.SameTrophiesUnlocked(GetOrCreate(SaveKeys.DisplayedTrophies, () => new TrophyData()), GetTrophyData());

    public static RankTableData GetCurrentRankTable() => GetOrCreate(SaveKeys.RankTable, () =>
    {
        Log.Info("No rank table is saved, creating the first one");
        return NewLeague(GetCurrentEra(), RankTableLevel.ROOKIES);
    });

    public static void SetCurrentRankTable(RankTableData? table) => SetAny(SaveKeys.RankTable, table);

    /// <summary>Moves to the next league of the era, if there is one, or to the first league of a new era.</summary>
    public static void AdvanceRankTableLevel(bool newEra)
    {
        RankTableData table = GetCurrentRankTable();
        if (newEra)
        {
            SetCurrentRankTable(NewLeague(GetCurrentEra(), RankTableLevel.ROOKIES));
            Log.Info("Advanced rank table to new era");
        }
        else if (table.Level != RankTableLevel.MASTERS)
        {
            SetCurrentRankTable(NewLeague(table.Era, table.Level + 1));
            Log.Info($"Set rank table level to {table.Level + 1}");
        }
    }

    /// <summary>
    /// One entry that makes no sense loses only itself: every other reward stays claimed. Claims are only ever added, so a list
    /// that lost entries also takes back every claim of its last-good copy, and no reward is paid twice.
    /// </summary>
    public static List<(int Era, RankTableLevel Level)> GetRankTableRewardsClaimed() =>
        GetList<(int, RankTableLevel)>(SaveKeys.RankRewardsClaimed, reward => IsEra(reward.Item1) && Enum.IsDefined(reward.Item2), takeBack: KeepClaimed);

    public static void SetRankTableRewardsClaimed(List<(int Era, RankTableLevel Level)>? claimed) => SetAny(SaveKeys.RankRewardsClaimed, claimed);

    public static DisplayedPlayerTuning GetLastDisplayedTuningProgress() => GetAny(DisplayedTuningKey, new DisplayedPlayerTuning(1, 0));

    public static void SetLastDisplayedTuningProgress(DisplayedPlayerTuning shown) => SetAny(DisplayedTuningKey, shown);

    private static int KeepClaimed(List<(int, RankTableLevel)> claimed, List<(int, RankTableLevel)> copy, IReadOnlyList<LostEntry> lost, ICollection<string> losses)
    {
        int before = claimed.Count;
        foreach ((int, RankTableLevel) reward in copy)
        {
            if (!claimed.Contains(reward))
                claimed.Add(reward);
        }
        return claimed.Count - before;
    }

    private static RankTableData NewLeague(int era, RankTableLevel level) =>
        new(era, level, StaticDependency.Resolve<DatabaseEnemyFinder>(), LeagueOpponents);
}
