using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Reports;
using Vantorra.Game.Trade.Grants;
using Vantorra.Game.Trade.Sales;
using Vantorra.Game.Trade.Shop;

namespace Vantorra.Playtest.Monkeys;

/// <summary>
/// What play changes in a save between one start and the next, each done through the game's own code as play does it, so
/// that the save differs from its last-good copy as a player's does. Each says what it did and the places in the garage of
/// the cars that it changed, or gives nothing where the save leaves it nothing to do.
/// </summary>
internal static class PlayChanges
{
    private const string Garage = "CarDatas";

    public static IReadOnlyList<Func<Dice, (string What, int[] Places)?>> All { get; } =
        [Buy, RefillShop, Tune, Win, SellPending, dice => GivenOnOffer(dice, tunedSince: false), dice => GivenOnOffer(dice, tunedSince: true)];

    private static DatabaseCarFinder Cars => StaticDependency.Resolve<DatabaseCarFinder>();

    /// <summary>As the shop's tile does: the offer becomes the player's, and the car is selected.</summary>
    private static (string, int[])? Buy(Dice dice)
    {
        if (PlayerData.GetSavedCarsOfState(CarData.State.ToBuy) is not { Count: > 0 } offers)
            return null;
        int bought = dice.Pick(offers).CarIndex;
        PlayerData.ChangeCarFromShopToOwned(bought);
        PlayerData.SelectCar(bought);
        return ($"car {bought} was bought from the shop", [Place(bought, CarData.State.Owned)]);
    }

    /// <summary>
    /// As the shop does at a refresh: every car on offer is replaced, by cars that the player has not come by, of the era and
    /// then of the eras after it where the era has too few.
    /// </summary>
    public static (string, int[])? RefillShop(Dice dice)
    {
        List<CarData> cars = PlayerData.GetAllSavedCars();
        List<Color> paints = [.. cars.Select(car => car.Color).Distinct()];
        List<int> arriving = [.. PlayerData.Eras.Where(era => era >= PlayerData.GetCurrentEra()).SelectMany(era => Cars.CarNames(rand: false, includeSpecialCars: false, era)
            .Select(Cars.GetIndex).Where(index => !cars.Exists(car => car.CarIndex == index)).OrderBy(_ => dice.Value())).Take(CarsShopController.MaxCarsInShop)];
        if (arriving.Count == 0 || paints.Count == 0)
            return null;
        PlayerData.SaveCarsAsAll(
        [
            .. cars.Where(car => car.CarState != CarData.State.ToBuy),
            .. arriving.Select(index => new CarData(index, dice.Pick(paints), 0, CarData.State.ToBuy, Cars)),
        ]);
        return ($"the shop was refilled with cars {string.Join(", ", arriving)}", []);
    }

    /// <summary>As the workshop does when a tuning is won.</summary>
    private static (string, int[])? Tune(Dice dice)
    {
        if (PlayerData.GetOwnedCars().FindAll(car => car.CurrentTuning < car.MaxTuning) is not { Count: > 0 } tunable)
            return null;
        CarData car = dice.Pick(tunable);
        car.CurrentTuning++;
        PlayerData.SetOwnedCarData(car.CarIndex, car);
        return ($"car {car.CarIndex} was tuned to {car.CurrentTuning}", [Place(car.CarIndex, CarData.State.Owned)]);
    }

    /// <summary>A car given as a race, the wheel or the crane gives one: new, or renewing a model that the player has tuned to the full.</summary>
    private static (string, int[])? Win(Dice dice)
    {
        List<Color> paints = [.. PlayerData.GetOwnedCars().Select(car => car.Color).Distinct()];
        List<int> givable = [.. Cars.CarNames(rand: false, includeSpecialCars: false, PlayerData.Eras.Where(era => era <= PlayerData.GetCurrentEra()))
            .Select(Cars.GetIndex).Where(NewCars.CanGive)];
        if (givable.Count == 0 || paints.Count == 0)
            return null;
        int won = dice.Pick(givable);
        bool renewed = PlayerData.GetOwnedCars().Exists(car => car.CarIndex == won);
        NewCars.Give(new CarData(won, dice.Pick(paints), 0, CarData.State.Owned, Cars));
        return ($"car {won} was won{(renewed ? ", renewing the one owned" : "")}", [Place(won, CarData.State.Owned)]);
    }

    /// <summary>As the showroom does when the selected car is sold, before the new car is claimed.</summary>
    private static (string, int[])? SellPending(Dice dice)
    {
        var sale = new PendingCarSale { Option = dice.Pick(Enum.GetValues<Analytics.SellOption>()), Fame = dice.Range(0, 40), Coins = dice.Range(0, 3000) };
        PlayerData.SetPendingCarSale(sale);
        return ($"a car was sold for {sale.Coins} coins and {sale.Fame} fame, its new car not yet claimed",
            [Place(PlayerData.GetSelectedCarIndex(), CarData.State.Owned)]);
    }

    /// <summary>
    /// A car given by the port, the wheel or the daily reward while the shop offered its model, as an older version kept it:
    /// it added the car and left the offer until the shop next looked, so the last-good copy holds the model both on offer and
    /// owned. Written as that version wrote it, since this one may drop the offer at once. Since then the shop has looked and
    /// dropped the offer, as it drops every offer of a model owned, or the car has been tuned while the offer still stands.
    /// </summary>
    private static (string, int[])? GivenOnOffer(Dice dice, bool tunedSince)
    {
        List<CarData> cars = PlayerData.GetAllSavedCars();
        if (cars.FindAll(car => car.CarState == CarData.State.ToBuy && !cars.Exists(owned => owned.CarState == CarData.State.Owned && owned.CarIndex == car.CarIndex)) is not { Count: > 0 } offers)
            return null;
        CarData offer = dice.Pick(offers);
        var given = new CarData(offer.CarIndex, dice.Pick([.. cars.Select(car => car.Color).Distinct()]), 0, CarData.State.Owned, Cars);
        if (tunedSince && given.MaxTuning == 0)
            return null;
        cars.Add(given);
        Write(cars);
        PlayerDataHelper.KeepAsLastGood();
        if (tunedSince)
            cars[^1] = given with { CurrentTuning = 1, CarTuningComplete = given.MaxTuning == 1 };
        else
            cars = [.. cars.Where(car => car.CarState != CarData.State.ToBuy), .. cars.Where(car => car.CarState == CarData.State.ToBuy && car != offer)];
        Write(cars);
        return ($"car {given.CarIndex} was given while the shop offered it, the copy holding both, and {(tunedSince ? "the car was tuned to 1" : "the offer was dropped")}",
            tunedSince ? [cars.IndexOf(offer), cars.Count - 1] : [Place(given.CarIndex, CarData.State.Owned)]);

        static void Write(List<CarData> cars) => Preferences.Current.SetBytes(Garage, SerializationWrapper<List<CarData>>.Serialize(cars));
    }

    /// <summary>The place in the stored garage of the first car of the model in the state.</summary>
    private static int Place(int model, CarData.State state) => PlayerData.GetAllSavedCars().FindIndex(car => car.CarState == state && car.CarIndex == model);
}
