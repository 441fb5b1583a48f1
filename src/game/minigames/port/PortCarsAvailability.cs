using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Minigames.Port;

/// <summary>Knows which cars the crane can still give.</summary>
public sealed class PortCarsAvailability : Component
{
    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    /// <summary>The indexes of the cars of the eras reached that the player neither owns nor has had from the port. May be empty.</summary>
    public List<int> AvailablePortCars()
    {
        int era = PlayerData.GetCurrentEra(), topSpeed = PlayerData.GetPortTopSpeed();
        return
        [
            .. CarFinder.AllKeys
                .Where(key => CarFinder.GetEra(key) <= era && CarFinder.GetMaxSpeed(key) > topSpeed)
                .Select(CarFinder.GetIndex)
                .Except(PlayerData.GetPortUnlockedCars())
                .Except(PlayerData.GetOwnedCars().Select(car => car.CarIndex)),
        ];
    }
}
