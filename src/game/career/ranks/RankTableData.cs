using System.Text.Json.Serialization;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Career.Ranks;

/// <summary>The player's league. Its opponents' points are fixed when it is built, relative to the player's score at that moment.</summary>
public sealed class RankTableData : ISavedRecord
{
    /// <summary>The home shows the table again only after the score has moved further than this, and some minutes have passed.</summary>
    private const int QuietScoreChange = 3, QuietMinutes = 2;

    public RankTableData(int era, RankTableLevel level, DatabaseEnemyFinder enemyFinder, int peopleCount)
    {
        PremadeLeague premade = PremadeTables.Get(era, level);
        int score = PlayerData.GetTotalPlayerTuningScore();
        (Level, Era, Enemies) = (level, era, [.. premade.Enemies.Select(enemy => enemy.ToRow(score))]);
        GenerateEnemies(score + premade.Points.Low, score + premade.Points.High, enemyFinder, peopleCount - Enemies.Count);
    }

    [JsonConstructor]
    public RankTableData(RankTableLevel level, int era, List<EnemyRankTableData> enemies) => (Level, Era, Enemies) = (level, era, enemies);

    public RankTableLevel Level { get; }

    public int Era { get; }

    /// <summary>The fixed opponents, then the drawn ones; not sorted by points.</summary>
    public List<EnemyRankTableData> Enemies { get; }

    /// <summary>
    /// A league of an era. An opponent whom the game database no longer has gives their place and points to one of the era's
    /// opponents who is not in the league yet; a row that is not there at all makes no sense, and only it is lost.
    /// </summary>
    public Mending Mend()
    {
        if (!PlayerData.Eras.Contains(Era) || !Enum.IsDefined(Level))
            return Mending.Damaged;
        var (enemies, bosses) = (StaticDependency.Resolve<DatabaseEnemyFinder>(), StaticDependency.Resolve<BossFinder>());
        int removed = Enemies.RemoveAll(enemy => enemy is null);
        bool Known(EnemyRankTableData row) => row is BossRankTableData boss ? bosses.GetBossData(boss.Boss) is not null : enemies.Has(row.Name);
        List<string>? newcomers = null;
        for (int i = 0, next = 0; i < Enemies.Count; i++)
        {
            if (Known(Enemies[i]))
                continue;
            newcomers ??= [.. enemies.EnemiesNames(rand: false, Era).Except(Enemies.Select(enemy => enemy.Name))];
            if (next == newcomers.Count)
                break;
            Enemies[i] = new EnemyRankTableData(newcomers[next++], Enemies[i].RankPoints);
        }
        // Once the newcomers run out, every opponent still unknown goes, in one pass however long the league.
        Enemies.RemoveAll(row => !Known(row));
        return Mending.Removing(removed);
    }

    /// <summary>Whether the home shows the table as it opens: there is a reward to claim, or some news.</summary>
    public static bool ShouldShowTable()
    {
        RankTableData table = PlayerData.GetCurrentRankTable();
        int score = PlayerData.GetTotalPlayerTuningScore();
        if (table.Enemies.TrueForAll(enemy => score >= enemy.RankPoints) && !PlayerData.GetRankTableRewardsClaimed().Contains((table.Era, table.Level)))
            return true;
        return Math.Abs(PlayerData.GetLastRankScore() - score) > QuietScoreChange
            && !PlayerData.GetMasteredEras().Contains(PlayerData.GetCurrentEra())
            && (Time.Now - PlayerData.GetRankTableLastOpenTime()).TotalMinutes >= QuietMinutes;
    }

    /// <summary>The points that a boss would have against a player with that score.</summary>
    public static int BossLevel(Bosses boss, int era, int playerPoints)
    {
        IEnumerable<PremadeBossData> bosses = PremadeTables.OfEra(era).SelectMany(league => league.Enemies).OfType<PremadeBossData>();
        if (bosses.FirstOrDefault(premade => premade.Boss == boss) is { } found)
            return found.GetPoints(playerPoints);
        Log.Info($"Boss {boss} not found in {era} table");
        return playerPoints;
    }

    public static (int Lowest, int Highest, int Step) GetBetRange(int era, RankTableLevel level) => PremadeTables.Get(era, level).Bets;

    /// <summary>Draws opponents of the era and spreads them evenly over a range of points, both ends included.</summary>
    private void GenerateEnemies(int lowest, int highest, DatabaseEnemyFinder enemyFinder, int missing)
    {
        List<string> names = [.. enemyFinder.EnemiesNames(rand: true, Era).Except(Enemies.Select(enemy => enemy.Name)).Take(missing)];
        float step = (highest - lowest) / (float)Math.Max(missing - 1, 1);
        Enemies.AddRange(names.Select((name, i) => new EnemyRankTableData(name, (int)MathF.Round(lowest + step * i))));
    }
}
