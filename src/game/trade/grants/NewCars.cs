using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Trade.Grants;

/// <summary>The car that takes over from one that is fully tuned, in a car trade or with a new estate.</summary>
public static class NewCars
{
    /// <summary>The key of the era's slowest ordinary car that beats this speed, or of its fastest when none does.</summary>
    public static string GetCarOfMinSpeed(DatabaseCarFinder finder, int desiredMinSpeed)
    {
        List<string> bySpeed = [.. finder.CarNames(rand: false, includeSpecialCars: false, PlayerData.GetCurrentEra()).OrderBy(finder.GetMaxSpeed)];
        if (bySpeed.Find(key => finder.GetMaxSpeed(key) > desiredMinSpeed) is { } faster)
            return faster;
        Log.Warning($"No car is faster than {desiredMinSpeed}, using the fastest");
        return bySpeed[^1];
    }

    /// <summary>Completes the selected car, then gives the player a model and selects it.</summary>
    public static void Grant(DatabaseCarFinder finder, string key, Color color)
    {
        PlayerData.CompleteOwnedCarTuning(PlayerData.GetSelectedCarIndex(), complete: true);

        Log.Info("Adding Car " + key);
        int index = finder.GetIndex(key);
        Give(new CarData(index, color, 0, CarData.State.Owned, finder));
        PlayerData.SetPlayerNotifiedYourCars(false);
        PlayerData.SelectCar(index);
    }

    /// <summary>
    /// Adds a car to the player's own. Nobody owns a model twice, since the older record would hide the newer:
    /// a complete one is renewed in place, and one that is still being tuned is kept as it is.
    /// </summary>
    public static void Give(CarData car)
    {
        CarData? owned = PlayerData.GetOwnedCars().Find(saved => saved.CarIndex == car.CarIndex);
        if (owned is null)
            PlayerData.AddCar(car);
        else if (owned.CarTuningComplete)
            PlayerData.SetOwnedCarData(car.CarIndex, car);
    }

    /// <summary>Whether <see cref="Give"/> would give this model, which it does unless the player is still tuning one.</summary>
    public static bool CanGive(int carIndex) =>
        PlayerData.GetOwnedCars().Find(saved => saved.CarIndex == carIndex) is null or { CarTuningComplete: true };
}
