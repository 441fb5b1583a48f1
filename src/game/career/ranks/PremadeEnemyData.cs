namespace Vantorra.Game.Career.Ranks;

/// <summary>A fixed opponent of a league, who starts <paramref name="Offset"/> points ahead of the player.</summary>
public record PremadeEnemyData(string Name, int Offset, int Minimum = 0)
{
    public int GetPoints(int playerPoints) => Math.Max(Minimum, playerPoints + Offset);

    internal virtual EnemyRankTableData ToRow(int playerPoints) => new(Name, GetPoints(playerPoints));
}
