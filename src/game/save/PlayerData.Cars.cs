using Vantorra.Game.Trade.Sales;
using static Vantorra.Game.Save.PlayerDataHelper;

namespace Vantorra.Game.Save;

public static partial class PlayerData
{
    private const string PendingCarSaleKey = "PendingCarSale", CarsKey = "CarDatas";

    /// <summary>The owned cars and those on offer in the shop, in the order added.</summary>
    public static List<CarData> GetAllSavedCars() => ReadCars();

    public static void SaveCarsAsAll(List<CarData> cars) => SetAny(CarsKey, cars);

    /// <summary>Adds the car last. One that is owned takes the shop's offer of its model away with it, as the shop offers no owned model.</summary>
    public static void AddCar(CarData car) =>
        SaveCarsAsAll([.. GetAllSavedCars().Where(saved => car.CarState != CarData.State.Owned || !saved.Is(CarData.State.ToBuy, car.CarIndex)), car]);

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
    private static List<CarData> ReadCars(Predicate<List<CarData>>? fits = null) => GetList(CarsKey, fits: fits, takeBack: GarageTakeBack.Run);

    private static CarData? FindOwnedCar(int index) => GetAllSavedCars().Find(car => car.Is(CarData.State.Owned, index));

    private static void ChangeOwnedCar(int index, Action<CarData> change)
    {
        CarData car = GetOwnedCarOfIndex(index);
        change(car);
        SetOwnedCarData(index, car);
    }
}
