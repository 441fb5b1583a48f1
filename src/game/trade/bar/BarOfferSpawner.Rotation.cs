/*
 * Decides who comes to the bar, in which car and for what bet. RefreshRotation draws the ordinary
 * opponents of a visit, and NextOffer hands them out in turn, putting in a boss when one is due.
 * RefreshRotation has to fill Rotation before an ordinary offer is asked for, since NextOffer
 * reads the list at enemyRotationIndex.
 */
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Offers;

namespace Vantorra.Game.Trade.Bar;

public sealed partial class BarOfferSpawner
{
    private const int TuningsBeforeEngineTops = 2, LowestEngineTop = 3, HighestEngineTop = 6;
    private const float EngineTopChance = 0.4f;

    /// <summary>
    /// Stays below Rotation.Count: NextOffer wraps it, and RefreshRotation sets it back to 0 along
    /// with the new list, which may be shorter.
    /// </summary>
    private int enemyRotationIndex;
    private bool lastOfferWasBossOffer;

    public required EnemyRaceData EnemyRaceData { get; init; }

    /// <summary>In a development build, cars to offer in place of the filter's.</summary>
    public List<string> ForcedCars { get; } = [];

    /// <summary>The opponents of this visit, in the order in which they come round.</summary>
    public IReadOnlyList<(string Enemy, int Bet, string Car)> Rotation { get; private set; } = [];

    [Inject] private BossFinder BossFinder { get; set; } = null!;

    /// <summary>The fewer points an opponent has, the smaller the bet and the slower the car.</summary>
    public void RefreshRotation()
    {
        RankTableData league = PlayerData.GetCurrentRankTable();
        List<string> bosses = BossFinder.BossesNames();
        // Bosses are left out because NextOffer brings them in on a branch of its own.
        List<EnemyRankTableData> enemies = [.. league.Enemies.Where(row => !bosses.Contains(row.Name)).OrderBy(row => row.RankPoints)];
        // All three lists run upwards, so Zip joins the fewest points, the smallest bet and the
        // slowest car; only then is the order shuffled. Zip stops at the shortest list, so too few
        // bets or cars would drop the opponents with the most points.
        var entries = enemies.Zip(DrawBets(league, enemies.Count), DrawCars(enemies.Count)).RandomizeOrder();
        (Rotation, enemyRotationIndex) = (entries.ConvertAll(entry => (entry.First.Name, entry.Second, entry.Third)), 0);
        Log.Info("Bar Refreshed Rotation:"
            + string.Concat(entries.Select(entry => $"\n{entry.First.Name} : {entry.First.RankPoints} : {entry.Third} : ${entry.Second}")));
    }

    private static IEnumerable<int> DrawBets(RankTableData league, int count)
    {
        var (lowest, highest, step) = RankTableData.GetBetRange(league.Era, league.Level);
        // The random draw is sorted again because Zip pairs by position.
        return Enumerable.Sequence(lowest, highest, step).RandomObjects(count).Order();
    }

    private IEnumerable<string> DrawCars(int count)
    {
        bool isForced = ForcedCars.Count > 0 && EditorRuntime.IsRuntimePlatformEditor();
        if (isForced)
            Log.Info($"Bar Using Forced Cars {string.Join(' ', ForcedCars)}");
        // A new filter each time: an era can begin between two visits.
        List<string> cars = isForced
            ? ForcedCars
            : new BarCarFilter(PlayerData.GetLevelsWon(LevelType.Race2Lanes), PlayerData.GetCurrentEra(), CarFinder).FilterCars();
        Log.Info($"Bar has {cars.Count} valid cars, {count} are needed");
        // Padding gives each opponent a car. When there are more cars than needed, the fastest are
        // the ones that Zip leaves over.
        return BarCarFilter.IncreaseCarsCountTo(cars, count).OrderBy(CarFinder.GetMaxSpeed);
    }

    private BarOfferPayload NextOffer()
    {
        // Visits 2, 4 and 6 can bring a boss; 0 and odd numbers cannot, nor can any visit while
        // the last offer is marked as a boss's. If the era has no boss, the rotation carries on.
        bool isBossDue = !lastOfferWasBossOffer && PlayerData.GetBarVisits() is var visits && visits != 0 && visits % 2 == 0;
        if (isBossDue && BossFinder.FindBossesForEra(PlayerData.GetCurrentEra()) is [_, ..] bosses)
        {
            lastOfferWasBossOffer = true;
            return new BossBarOfferPayload(bosses.RandomObject(), BossFinder, CarFinder);
        }
        var (enemy, bet, car) = Rotation[enemyRotationIndex];
        // With four opponents the index runs 0, 1, 2, 3, 0. A boss's offer returns before this
        // step, so the opponent whose turn it was keeps it.
        enemyRotationIndex = (enemyRotationIndex + 1) % Rotation.Count;
        // With fewer than two successful tunings the engine top is 0. From then on about four
        // ordinary offers in ten get one drawn from 3 upwards.
        bool isTuned = PlayerData.GetTotalSuccessfulTunings() >= TuningsBeforeEngineTops && Rng.Value() < EngineTopChance;
        int engineTop = isTuned ? Rng.Range(LowestEngineTop, HighestEngineTop + 1) : 0;
        return new BarOfferPayload(EnemyRaceData.GetEnemyData(enemy, car), bet, bet, useSmallBet: true, engineTop);
    }
}
