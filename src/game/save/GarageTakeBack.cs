using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Save;

/// <summary>
/// Brings back into a garage that lost cars as it was read what its last-good copy holds of them. A car is known by its model
/// and its state: nobody owns a model twice, and the shop never offers a model that is owned, while play buys offers, refills the
/// shop, tunes, sells and wins cars between a copy and the save. Each car of the garage, read or lost, stands for a car of its
/// model in the copy: first the one that it still equals, then, in order, the next in its own state that none stands for (for a
/// lost car whose state does not read, the next that is not on offer), so that twins that an older version gave keep their
/// order, and only then the next in any state. A lost car comes back as its twin when their states agree, or when its own state
/// does not read and the twin is not on offer; an offer of the copy may since have been bought, and a car owned in the copy
/// since sold. A lost car that names no model that the game has comes back as the one owned car of the copy that no car of the
/// garage stands for, where there is just one, and of several such lost cars the one that agrees with it most. So the garage
/// comes to own a model no more often than the copy, or the save as stored, did. A lost offer need not come back, since the
/// shop refills. Nothing else comes back, and what remains keeps its order.
/// </summary>
internal static class GarageTakeBack
{
    private static readonly CarData.State[] NotOnOffer = [.. Enum.GetValues<CarData.State>().Where(state => state != CarData.State.ToBuy)];

    public static int Run(List<CarData> cars, List<CarData> copy, IReadOnlyList<LostEntry> lost, ICollection<string> losses)
    {
        List<Place> places = Places(cars, lost);
        int[] twins = [.. places.Select(_ => -1)];
        bool[] held = new bool[copy.Count];
        // By the copy's cars of each whole record, of each model and state, and of each model, in order, so that a garage of any
        // size pairs in one pass.
        Dictionary<CarData, Queue<int>> equal = [];
        Dictionary<(int, CarData.State), Queue<int>> inState = [];
        Dictionary<int, Queue<int>> ofModel = [];
        for (int i = 0; i < copy.Count; i++)
        {
            Queue(equal, copy[i]).Enqueue(i);
            Queue(inState, (copy[i].CarIndex, copy[i].CarState)).Enqueue(i);
            Queue(ofModel, copy[i].CarIndex).Enqueue(i);
        }
        for (int place = 0; place < places.Count; place++)
        {
            if (places[place].Read is { } car)
                twins[place] = Next(equal, car, held);
        }
        Pair(places, twins, place => place.State is { } state ? Next(inState, (place.Model!.Value, state), held) : -1);
        Pair(places, twins, place => place.State is null ? NotOnOffer.Select(state => Next(inState, (place.Model!.Value, state), held)).FirstOrDefault(twin => twin >= 0, -1) : -1);
        Pair(places, twins, place => Next(ofModel, place.Model!.Value, held));
        int[] ownedUnheld = [.. Enumerable.Range(0, copy.Count).Where(i => !held[i] && copy[i].CarState == CarData.State.Owned)];
        List<int> nameless = [.. Enumerable.Range(0, places.Count).Where(place => places[place] is { Read: null, Model: null, State: null or CarData.State.Owned })];
        int given = ownedUnheld is [var only] && nameless.Count > 0 ? nameless.MaxBy(place => Agreement(places[place].Lost!.Value, copy[only])) : -1;
        if (given >= 0)
            twins[given] = ownedUnheld[0];

        int taken = 0;
        cars.Clear();
        for (int place = 0; place < places.Count; place++)
        {
            var (read, entry, model, state) = places[place];
            CarData? twin = twins[place] < 0 ? null : copy[twins[place]];
            if (read is not null)
            {
                cars.Add(read);
                continue;
            }
            if (twin is not null && (twin.CarState == state || state is null && twin.CarState != CarData.State.ToBuy))
            {
                cars.Add(twin);
                taken++;
                continue;
            }
            string why = model switch
            {
                null when state is { } other && other != CarData.State.Owned => $"only an owned car is known without its model, and it was {other}",
                null when ownedUnheld.Length == 0 => "its last good copy holds no owned car that the garage lacks",
                null when ownedUnheld.Length > 1 => $"its last good copy holds {ownedUnheld.Length} owned cars that the garage lacks, and which it was does not read",
                null => $"the one owned car of its last good copy that the garage lacks is taken back for the damaged car at place {places[given].Lost!.Value.Position}, which agrees with it better",
                _ when twin is null => "its last good copy does not hold it",
                _ => $"its last good copy holds it only as {twin.CarState}",
            };
            losses.Add(model is null
                ? $"The saved car at place {entry!.Value.Position} is lost: it was damaged, even as to which car it is, and {why}. It was {entry.Value.Describe()}"
                : $"The saved car {model} ({(state is { } known ? $"{known}" : "in a state that does not read")}) is lost: it was damaged, and {why}.");
        }
        return taken;
    }

    /// <summary>The garage as stored: at each place a car that read, or a lost entry with what it still says of itself.</summary>
    private static List<Place> Places(List<CarData> cars, IReadOnlyList<LostEntry> lost)
    {
        var finder = StaticDependency.Resolve<DatabaseCarFinder>();
        var places = new List<Place>();
        for (int place = 0, read = 0, next = 0; read < cars.Count || next < lost.Count; place++)
        {
            if (next < lost.Count && lost[next].Position == place)
            {
                LostEntry entry = lost[next++];
                int? model = entry.TryReadInt(nameof(CarData.CarIndex), out int index) && finder.HasIndex(index) ? index : null;
                CarData.State? state = entry.TryReadInt(nameof(CarData.CarState), out int number) && Enum.IsDefined((CarData.State)number) ? (CarData.State)number : null;
                places.Add(new Place(null, entry, model, state));
            }
            else
            {
                CarData car = cars[read++];
                places.Add(new Place(car, null, car.CarIndex, car.CarState));
            }
        }
        return places;
    }

    /// <summary>Gives each car that stands for none yet, and that says its model, the twin that <paramref name="find"/> finds it.</summary>
    private static void Pair(List<Place> places, int[] twins, Func<Place, int> find)
    {
        for (int place = 0; place < places.Count; place++)
        {
            if (twins[place] < 0 && places[place].Model is not null)
                twins[place] = find(places[place]);
        }
    }

    /// <summary>The first car of the copy under that key that none stands for yet, which now stands for the caller; -1 if none.</summary>
    private static int Next<TKey>(Dictionary<TKey, Queue<int>> queues, TKey key, bool[] held) where TKey : notnull
    {
        if (!queues.TryGetValue(key, out var queue))
            return -1;
        while (queue.TryPeek(out int first) && held[first])
            queue.Dequeue();
        if (!queue.TryDequeue(out int twin))
            return -1;
        held[twin] = true;
        return twin;
    }

    private static Queue<int> Queue<TKey>(Dictionary<TKey, Queue<int>> queues, TKey key) where TKey : notnull =>
        queues.TryGetValue(key, out var queue) ? queue : queues[key] = new();

    /// <summary>How many of the members that a car without a model still says are those of <paramref name="car"/>.</summary>
    private static int Agreement(LostEntry entry, CarData car) =>
        new (string Member, int Value)[]
        {
            (nameof(CarData.CarState), (int)car.CarState), (nameof(CarData.Year), car.Year), (nameof(CarData.CurrentTuning), car.CurrentTuning),
            (nameof(CarData.MaxTuning), car.MaxTuning), (nameof(CarData.StartingEngineProgress), car.StartingEngineProgress),
        }.Count(member => entry.TryReadInt(member.Member, out int value) && value == member.Value);

    private readonly record struct Place(CarData? Read, LostEntry? Lost, int? Model, CarData.State? State);
}
