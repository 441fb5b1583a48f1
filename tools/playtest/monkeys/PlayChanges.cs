using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Reports;
using Vantorra.Game.Trade.Grants;
using Vantorra.Game.Trade.Sales;
using Vantorra.Game.Trade.Shop;

namespace Vantorra.Playtest.Monkeys;

/// <summary>
/// What play changes in a save between one start and the next, each done through the game's own code as play does it, so
/// that the save differs from its last-good copy as a player's does. Each says what it did, or gives nothing where the save
/// leaves it nothing to do.
/// </summary>
internal static class PlayChanges
{
    public static IReadOnlyList<Func<Dice, string?>> All { get; } = [Buy, RefillShop, Tune, Win, SellPending];

    private static DatabaseCarFinder Cars => StaticDependency.Resolve<DatabaseCarFinder>();

    /// <summary>As the shop's tile does: the offer becomes the player's, and the car is selected.</summary>
    private static string? Buy(Dice dice)
    {
        if (PlayerData.GetSavedCarsOfState(CarData.State.ToBuy) is not { Count: > 0 } offers)
            return null;
        int bought = dice.Pick(offers).CarIndex;
        PlayerData.ChangeCarFromShopToOwned(bought);
        PlayerData.SelectCar(bought);
        return $"car {bought} was bought from the shop";
    }

    /// <summary>
    /// As the shop does at a refresh: every car on offer is replaced, by cars that the player has not come by, of the era and
    /// then of the eras after it where the era has too few.
    /// </summary>
    public static string? RefillShop(Dice dice)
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
        return $"the shop was refilled with cars {string.Join(", ", arriving)}";
    }

    /// <summary>As the workshop does when a tuning is won.</summary>
    private static string? Tune(Dice dice)
    {
        if (PlayerData.GetOwnedCars().FindAll(car => car.CurrentTuning < car.MaxTuning) is not { Count: > 0 } tunable)
            return null;
        CarData car = dice.Pick(tunable);
        car.CurrentTuning++;
        PlayerData.SetOwnedCarData(car.CarIndex, car);
        return $"car {car.CarIndex} was tuned to {car.CurrentTuning}";
    }

    /// <summary>A car given as a race, the wheel or the crane gives one: new, or renewing a model that the player has tuned to the full.</summary>
    private static string? Win(Dice dice)
    {
        List<Color> paints = [.. PlayerData.GetOwnedCars().Select(car => car.Color).Distinct()];
        List<int> givable = [.. Cars.CarNames(rand: false, includeSpecialCars: false, PlayerData.Eras.Where(era => era <= PlayerData.GetCurrentEra()))
            .Select(Cars.GetIndex).Where(NewCars.CanGive)];
        if (givable.Count == 0 || paints.Count == 0)
            return null;
        int won = dice.Pick(givable);
        bool renewed = PlayerData.GetOwnedCars().Exists(car => car.CarIndex == won);
        NewCars.Give(new CarData(won, dice.Pick(paints), 0, CarData.State.Owned, Cars));
        return $"car {won} was won{(renewed ? ", renewing the one owned" : "")}";
    }

    /// <summary>As the showroom does when a car is sold, before the new car is claimed.</summary>
    private static string? SellPending(Dice dice)
    {
        var sale = new PendingCarSale { Option = dice.Pick(Enum.GetValues<Analytics.SellOption>()), Fame = dice.Range(0, 40), Coins = dice.Range(0, 3000) };
        PlayerData.SetPendingCarSale(sale);
        return $"a car was sold for {sale.Coins} coins and {sale.Fame} fame, its new car not yet claimed";
    }
}
