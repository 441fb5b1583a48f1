/*
 * Holds one recipe for each pair of era and level, five eras by three levels, and gives them out
 * singly or by era.
 */
using Vantorra.Game.Save.Finders;
using static Vantorra.Game.Career.Ranks.RankTableLevel;

namespace Vantorra.Game.Career.Ranks;

/// <summary>The recipes of all fifteen leagues.</summary>
public static class PremadeTables
{
    /// <summary>
    /// Each entry gives the points range, then the lowest bet, highest bet and step, then any fixed
    /// opponents. A boss has an offset and a minimum: Tubby, with 40 and 70, stands at 70 for a
    /// player with 10 points and at 90 for one with 50.
    /// </summary>
    private static readonly Dictionary<(int Era, RankTableLevel Level), PremadeLeague> Leagues = new()
    {
        [(1950, ROOKIES)] = new((16, 20), (10, 100, 10), new("Jacket", 2), new("Aminah", 6), new("Victoria", 12)),
        [(1950, CLIMBERS)] = new((4, 30), (30, 150, 10)),
        [(1950, MASTERS)] = new((10, 30), (50, 170, 10), new PremadeBossData(Bosses.Tubby, 40, 70)),
        [(1970, ROOKIES)] = new((4, 15), (70, 200, 10)),
        [(1970, CLIMBERS)] = new((5, 30), (100, 230, 10)),
        [(1970, MASTERS)] = new((10, 40), (125, 250, 10), new PremadeBossData(Bosses.Eddy, 50, 100)),
        [(1990, ROOKIES)] = new((4, 15), (150, 300, 10)),
        [(1990, CLIMBERS)] = new((5, 30), (180, 330, 10)),
        [(1990, MASTERS)] = new((10, 40), (210, 360, 10)),
        [(2010, ROOKIES)] = new((4, 15), (240, 400, 10)),
        [(2010, CLIMBERS)] = new((5, 30), (270, 430, 10)),
        [(2010, MASTERS)] = new((10, 40), (300, 460, 10)),
        [(2030, ROOKIES)] = new((4, 15), (330, 500, 10)),
        [(2030, CLIMBERS)] = new((5, 30), (360, 530, 10)),
        [(2030, MASTERS)] = new((10, 40), (400, 560, 10)),
    };

    /// <summary>
    /// Throws a KeyNotFoundException for a pair that has no recipe.
    /// </summary>
    public static PremadeLeague Get(int era, RankTableLevel level) => Leagues[(era, level)];

    /// <summary>
    /// An era without recipes gives an empty sequence here, not an exception.
    /// </summary>
    public static IEnumerable<PremadeLeague> OfEra(int era) => Leagues.Where(league => league.Key.Era == era).Select(league => league.Value);
}
