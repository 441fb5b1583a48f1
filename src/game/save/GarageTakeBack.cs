using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Save;

/// <summary>
/// Brings back into a garage that lost cars as it was read what its last-good copy holds of them. A car is known by its model:
/// nobody owns a model twice, and the shop never offers a model that is owned, while play buys offers, refills the shop, tunes,
/// sells and wins cars between a copy and the save. Each car of the garage, read or lost, stands for a car of its model in the
/// copy: first the one that it still equals, then, in order, the next that none stands for, so that twins that an older version
/// gave keep their order. A lost car comes back as its twin when their states agree, or when its own state does not read and
/// the twin is not on offer; an offer of the copy may since have been bought, and a car owned in the copy since sold. A lost
/// car that names no model comes back as the one owned car of the copy that no car of the garage stands for, where there is
/// just one. A lost offer need not come back, since the shop refills. Nothing else comes back, and what remains keeps its order.
/// </summary>
internal static class GarageTakeBack
{
    public static int Run(List<CarData> cars, List<CarData> copy, IReadOnlyList<LostEntry> lost, ICollection<string> losses)
    {
        List<Place> places = Places(cars, lost, copy);
        int[] twins = [.. places.Select(_ => -1)];
        bool[] held = new bool[copy.Count];
        // By the copy's cars of each model, and of each whole record, in order, so that a garage of any size pairs in one pass.
        Dictionary<CarData, Queue<int>> equal = [];
        Dictionary<int, Queue<int>> ofModel = [];
        for (int i = 0; i < copy.Count; i++)
        {
            (equal.TryGetValue(copy[i], out var same) ? same : equal[copy[i]] = new()).Enqueue(i);
            (ofModel.TryGetValue(copy[i].CarIndex, out var alike) ? alike : ofModel[copy[i].CarIndex] = new()).Enqueue(i);
        }
        for (int place = 0; place < places.Count; place++)
        {
            if (places[place].Read is { } car && equal.TryGetValue(car, out var same) && same.TryDequeue(out int twin))
                (twins[place], held[twin]) = (twin, true);
        }
        for (int place = 0; place < places.Count; place++)
        {
            if (twins[place] >= 0 || places[place].Model is not { } model || !ofModel.TryGetValue(model, out var ofItsModel))
                continue;
            while (ofItsModel.TryPeek(out int first) && held[first])
                ofItsModel.Dequeue();
            if (ofItsModel.TryDequeue(out int twin))
                (twins[place], held[twin]) = (twin, true);
        }
        int[] ownedUnheld = [.. Enumerable.Range(0, copy.Count).Where(i => !held[i] && copy[i].CarState == CarData.State.Owned)];
        int nameless = places.FindIndex(place => place.Read is null && place.Model is null && place.State is null or CarData.State.Owned);
        if (ownedUnheld is [var only] && nameless >= 0)
            twins[nameless] = only;

        int taken = 0;
        cars.Clear();
        for (int place = 0; place < places.Count; place++)
        {
            var (read, entry, model, state) = places[place];
            int twin = twins[place];
            if (read is not null)
                cars.Add(read);
            else if (twin >= 0 && (copy[twin].CarState == state || state is null && copy[twin].CarState != CarData.State.ToBuy))
            {
                cars.Add(copy[twin]);
                taken++;
            }
            else
                losses.Add(Loss(entry!.Value, model, state, twin < 0 ? null : copy[twin]));
        }
        return taken;

    }

    /// <summary>The garage as stored: at each place a car that read, or a lost entry with what it still says of itself.</summary>
    private static List<Place> Places(List<CarData> cars, IReadOnlyList<LostEntry> lost, List<CarData> copy)
    {
        var finder = StaticDependency.Resolve<DatabaseCarFinder>();
        HashSet<int> models = [.. copy.Select(car => car.CarIndex)];
        var places = new List<Place>();
        for (int place = 0, read = 0, next = 0; read < cars.Count || next < lost.Count; place++)
        {
            if (next < lost.Count && lost[next].Position == place)
            {
                LostEntry entry = lost[next++];
                // A model that the database has since dropped is still the one that the copy may hold.
                int? model = entry.TryReadInt(nameof(CarData.CarIndex), out int index) && index >= 0
                    && (finder.HasIndex(index) || models.Contains(index)) ? index : null;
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

    private static string Loss(LostEntry entry, int? model, CarData.State? state, CarData? twin)
    {
        string which = state is { } known ? $"{known}" : "in a state that does not read";
        if (model is null)
            return $"The saved car at place {entry.Position} is lost: it was damaged, even as to which car it is, and its last good copy holds no one owned car that the garage lacks. It was {entry.Describe()}";
        string copy = twin is null ? "its last good copy does not hold it" : $"its last good copy holds it only as {twin.CarState}";
        return $"The saved car {model} ({which}) is lost: it was damaged, and {copy}.";
    }

    private readonly record struct Place(CarData? Read, LostEntry? Lost, int? Model, CarData.State? State);
}
