using Vantorra.Game.Trade.Sales;
using static Vantorra.Game.Save.PlayerDataHelper;

namespace Vantorra.Game.Save;

public static partial class PlayerData
{
    private const string PendingCarSaleKey = "PendingCarSale", CarsKey = "CarDatas";

    /// <summary>The owned cars and those on offer in the shop, in the order added.</summary>
    public static List<CarData> GetAllSavedCars() => ReadCars();

    public static void SaveCarsAsAll(List<CarData> cars) => SetAny(CarsKey, cars);

    public static void AddCar(CarData car) => SaveCarsAsAll([.. GetAllSavedCars(), car]);

    public static List<CarData> GetSavedCarsOfState(CarData.State state) => GetAllSavedCars().FindAll(car => car.CarState == state);

    public static List<CarData> GetOwnedCars() => GetSavedCarsOfState(CarData.State.Owned);

    public static CarData GetOwnedCarOfIndex(int index) =>
        FindOwnedCar(index) ?? throw new KeyNotFoundException($"The player owns no car of index {index}.");

    public static CarData GetCarOfIndex(int index) =>
        GetAllSavedCars().Find(car => car.CarIndex == index) ?? throw new KeyNotFoundException($"No car of index {index} is saved.");

    public static bool CarIsSaved(int index) => GetAllSavedCars().Exists(car => car.CarIndex == index);

    /// <summary>Replaces the first owned car of that index, if there is one.</summary>
    public static void SetOwnedCarData(int index, CarData car) =>
        SaveCarsAsAll(GetAllSavedCars().ReplaceSingleObject(saved => saved.Is(CarData.State.Owned, index), car));

    public static void SaveOwnedCarColor(int index, Color color) => ChangeOwnedCar(index, car => car.Color = color);

    public static void CompleteOwnedCarTuning(int index, bool complete) =>
        ChangeOwnedCar(index, car => (car.CurrentTuning, car.CarTuningComplete) = (car.MaxTuning, complete));

    public static int GetOwnedCarYear(int index) => GetOwnedCarOfIndex(index).Year;

    public static void SetOwnedCarYear(int year, int index) => ChangeOwnedCar(index, car => car.Year = year);

    /// <summary>The car sale that is paid for but not yet claimed; none in a save from before such sales were kept.</summary>
    public static PendingCarSale? GetPendingCarSale() => Find<PendingCarSale>(PendingCarSaleKey);

    /// <summary>No sale removes the key.</summary>
    public static void SetPendingCarSale(PendingCarSale? sale) => SetAny(PendingCarSaleKey, sale);

    public static void SellCar(int index) => ChangeOwnedCar(index, car => car.CarState = CarData.State.Sold);

    public static Color GetOwnedCarColor(int index)
    {
        if (FindOwnedCar(index) is { } car)
            return car.Color;
        Log.Error($"Error getting color of owned car {index} : the player does not own it");
        return Color.Black;
    }

    public static Color GetPlayerCarColor() => GetOwnedCarColor(GetSelectedCarIndex());

    public static bool ChangeCarFromShopToOwned(int index)
    {
        List<CarData> cars = GetAllSavedCars();
        if (cars.Find(car => car.Is(CarData.State.ToBuy, index)) is not { } bought)
        {
            Log.Info($"error buying car {index}: the shop does not offer it");
            return false;
        }
        bought.CarState = CarData.State.Owned;
        SaveCarsAsAll(cars);
        return true;
    }

    public static int GetSelectedCarIndex() => GetInt("SelectedCarIndex", 0, NotNegative);

    public static void SelectCar(int index) => SetInt("SelectedCarIndex", index);

    public static CarData GetSelectedCar() => GetOwnedCarOfIndex(GetSelectedCarIndex());

    /// <param name="fits">What the cars as a whole must be; see <see cref="PlayerDataHelper.GetList{T}"/>.</param>
    private static List<CarData> ReadCars(Predicate<List<CarData>>? fits = null) => GetList(CarsKey, fits: fits, takeBack: TakeBackCars);

    /// <summary>
    /// A car whose entry does not read, or makes no sense, comes back as the last-good copy holds it, which is what the player
    /// would miss. The garage keeps its order: cars change their state where they stand and are only ever added at the end, so
    /// each car, read or lost, stands for the next car of its model and state in the copy, in order. A lost car that does not
    /// even say which it is comes back where the copy holds exactly one car that none stands for, between the cars beside it.
    /// A car that the copy lacks is lost, and the log says which. What remains keeps its stored order.
    /// </summary>
    private static int TakeBackCars(List<CarData> cars, List<CarData> copy, IReadOnlyList<LostEntry> lost)
    {
        // The garage as stored: at each place a car that read, or a lost entry with what it still says of itself.
        var places = new List<(CarData? Read, LostEntry? Lost, (int Index, CarData.State State)? Identity)>();
        for (int place = 0, read = 0, next = 0; read < cars.Count || next < lost.Count; place++)
        {
            if (next < lost.Count && lost[next].Position == place)
            {
                LostEntry entry = lost[next++];
                places.Add((null, entry, TryReadIdentity(entry, out int index, out CarData.State state) ? (index, state) : null));
            }
            else
            {
                CarData car = cars[read++];
                places.Add((car, null, (car.CarIndex, car.CarState)));
            }
        }

        int[] twins = new int[places.Count];
        bool[] accountedFor = new bool[copy.Count];
        for (int place = 0, from = 0; place < places.Count; place++)
        {
            twins[place] = places[place].Identity is var (index, state) ? copy.FindIndex(from, car => car.Is(state, index)) : -1;
            if (twins[place] >= 0)
                (accountedFor[twins[place]], from) = (true, twins[place] + 1);
        }

        int taken = 0;
        cars.Clear();
        for (int place = 0; place < places.Count; place++)
        {
            var (read, lostEntry, identity) = places[place];
            if (read is not null)
            {
                cars.Add(read);
                continue;
            }
            int twin = identity is null ? Unaccounted(place) : twins[place];
            if (twin >= 0)
            {
                cars.Add(copy[twin]);
                (accountedFor[twin], taken) = (true, taken + 1);
            }
            else if (identity is var (index, state))
            {
                Log.Error($"The saved car {index} ({state}) is lost: it was damaged, and its last good copy does not hold it.");
            }
            else
            {
                Log.Error($"The saved car at place {lostEntry!.Value.Position} is lost: it was damaged, even as to which car it is, and its last good copy holds no one car in its place. It was {lostEntry.Value.Describe()}");
            }
        }
        return taken;

        // The one car of the copy that none stands for between the twins of the nearest places on either side, when this is the
        // only place there that does not say which car it is.
        int Unaccounted(int place)
        {
            int before = place - 1, after = place + 1;
            while (before >= 0 && twins[before] < 0 && places[before].Identity is not null)
                before--;
            while (after < places.Count && twins[after] < 0 && places[after].Identity is not null)
                after++;
            if (before >= 0 && places[before].Identity is null || after < places.Count && places[after].Identity is null)
                return -1;
            int from = before < 0 ? 0 : twins[before] + 1, to = after == places.Count ? copy.Count : twins[after];
            int[] candidates = [.. Enumerable.Range(from, Math.Max(to - from, 0)).Where(i => !accountedFor[i])];
            return candidates is [var only] ? only : -1;
        }
    }

    /// <summary>Which car a lost entry says it is, if its model and its state still read.</summary>
    private static bool TryReadIdentity(LostEntry entry, out int index, out CarData.State state)
    {
        state = default;
        if (!entry.TryReadInt(nameof(CarData.CarIndex), out index) | !entry.TryReadInt(nameof(CarData.CarState), out int number) || !Enum.IsDefined((CarData.State)number))
            return false;
        state = (CarData.State)number;
        return true;
    }

    private static CarData? FindOwnedCar(int index) => GetAllSavedCars().Find(car => car.Is(CarData.State.Owned, index));

    private static void ChangeOwnedCar(int index, Action<CarData> change)
    {
        CarData car = GetOwnedCarOfIndex(index);
        change(car);
        SetOwnedCarData(index, car);
    }
}
