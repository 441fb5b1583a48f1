using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Career.Ranks;

/// <summary>The boss at the top of a league.</summary>
public sealed record PremadeBossData(Bosses Boss, int Offset, int Minimum = 0) : PremadeEnemyData(Boss.ToString(), Offset, Minimum)
{
    internal override EnemyRankTableData ToRow(int playerPoints) => new BossRankTableData(Boss, GetPoints(playerPoints));
}
