namespace Vantorra.Game.Career.Ranks;

/// <summary>The three leagues of an era. Saved by number.</summary>
public enum RankTableLevel
{
    ROOKIES = 0,
    CLIMBERS = 1,
    MASTERS = 2,
}
