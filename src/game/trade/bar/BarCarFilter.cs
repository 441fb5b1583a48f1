/*
 * Turns the win count, the era and the player's garage into car names for opponents. FilterCars
 * tries the beginner's table first, through EasyCars; if that leaves nothing, GroupBySpeed takes
 * cars from both sides of the player's speed. The result can be shorter than the number of
 * opponents, so BarOfferSpawner pads it with IncreaseCarsCountTo.
 */
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Trade.Bar;

/// <summary>Chooses the opponents' cars: a few slow ones for a beginner, and afterwards cars around the speed of the player's best.</summary>
public sealed class BarCarFilter(int levelsWon, int era, DatabaseCarFinder carFinder)
{
    private const int EasyResults = 3, GroupSize = 3, PicksPerGroup = 2;

    /// <summary>Car indexes, by the number of one-on-one races won.</summary>
    private static readonly Dictionary<int, int[]> EasyDifficultyEnemyCars = new() { [0] = [3, 1, 4], [1] = [1, 2, 4, 5] };

    /// <summary>Doubles cars from the front of the list until it is long enough. An empty list stays empty.</summary>
    public static List<string> IncreaseCarsCountTo(List<string> cars, int count)
    {
        // Copies go next to their car, so the order holds. With A, B and a count of 5, the first
        // pass lacks 3 and gives A A B B, and the second lacks 1 and gives A A A B B. A list that
        // is long enough comes back whole, not cut.
        List<string> padded = [.. cars.SelectMany((car, i) => Enumerable.Repeat(car, i < count - cars.Count ? 2 : 1))];
        return padded.Count >= count || padded.Count == 0 ? padded : IncreaseCarsCountTo(padded, count);
    }

    public List<string> FilterCars()
    {
        Log.Info($"Bar Car Filter, levels won {levelsWon}");
        List<string> ofEra = carFinder.CarNames(rand: false, includeSpecialCars: true, era), easy = EasyCars(ofEra);
        var (valid, order) = easy.Count > 0 ? (easy, BarRotationOrder.SpeedLowerFirst) : (ofEra, BarRotationOrder.GroupBySpeed);
        Log.Info(easy.Count > 0 ? $"Cars Filtered By Difficulty {levelsWon}" : "Cars Filter Normal Setup");
        Log.Info($"Bar Valid Cars: {Listed(valid)}");
        return order == BarRotationOrder.GroupBySpeed ? GroupBySpeed(valid) : [.. valid.OrderBy(carFinder.GetMaxSpeed).Take(EasyResults)];
    }

    /// <summary>Nearest first; without a target, to the speed of the player's best car.</summary>
    public List<string> OrderBySpeedDifference(List<string> cars, int? speedTarget = null)
    {
        int target = speedTarget ?? OwnedCars().Max(carFinder.GetMaxSpeed);
        return [.. cars.OrderBy(car => Math.Abs(target - carFinder.GetMaxSpeed(car)))];
    }

    private static string Listed(IEnumerable<string> cars) => string.Concat(cars.Select(car => $" {car}"));

    private List<string> OwnedCars() => PlayerData.GetOwnedCars().ConvertAll(car => carFinder.GetDatabaseKeyFromIndex(car.CarIndex));

    private List<string> EasyCars(List<string> cars)
    {
        // With one win and car 1 beaten, 1, 2, 4, 5 leaves 2, 4 and 5. The table ends at one win,
        // so from two wins on this set is empty and FilterCars falls through to the groups.
        HashSet<int> unbeaten = [.. EasyDifficultyEnemyCars.GetValueOrDefault(levelsWon, []).Except(PlayerData.Get1v1WonAgainst())];
        return cars.FindAll(car => unbeaten.Contains(carFinder.GetIndex(car)));
    }

    private List<string> GroupBySpeed(List<string> valid)
    {
        // A player with no car of the era meets its slowest.
        int speed = OwnedCars().Where(car => carFinder.GetEra(car) == era).Select(carFinder.GetMaxSpeed).DefaultIfEmpty().Max();
        Log.Info($"player car base speed {speed}");
        Log.Info($"<color=red>Bar creating car group LESS OR EQUAL {speed}</color>");
        // With no car of the era the speed is 0: this group then holds only fillers, while the
        // faster one keeps the three cars nearest to 0, which are the slowest.
        List<string> slower = Group(valid, car => carFinder.GetMaxSpeed(car) <= speed, speed);
        Log.Info($"<color=red>Bar creating car group GREATER THAN {speed}</color>");
        List<string> faster = Group(valid, car => carFinder.GetMaxSpeed(car) > speed, speed);
        // Drawn from all valid cars, so one that a group has already picked can come up again.
        string extra = valid.RandomObject();
        Log.Info($"random car added to rotation: {extra}");
        return [.. slower, .. faster, extra];
    }

    private List<string> Group(List<string> valid, Predicate<string> belongs, int speed)
    {
        List<string> members = valid.FindAll(belongs);
        Log.Info($"Cars in group that meet the condition: {WithSpeeds(members)}");
        // Fillers come from the whole list, whichever side of the speed they are on, and bring the
        // group up to the three that the slice below needs. One member gets two fillers.
        List<string> fillers = [.. Enumerable.Range(0, Math.Max(0, GroupSize - members.Count)).Select(_ => valid.RandomObject())];
        if (fillers.Count > 0)
            Log.Info($"Random Cars Added to fill the group: {WithSpeeds(fillers)}");
        List<string> nearest = OrderBySpeedDifference([.. members, .. fillers], speed)[..GroupSize];
        Log.Info($"Cars in group after trimming by speed difference: {Listed(nearest)}");
        List<string> picked = nearest.RandomObjects(PicksPerGroup);
        Log.Info($"Final cars from group: {Listed(picked)}");
        return picked;
    }

    private string WithSpeeds(List<string> cars) => Listed(cars.Select(car => $"{car} ({carFinder.GetMaxSpeed(car)})"));
}
