using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Minigames.Port;

public sealed class PortCarsTests : IDisposable
{
    private readonly Robot robot = new();

    [Fact]
    public void The_port_offers_cars_of_the_eras_reached_that_are_neither_owned_nor_given_before()
    {
        Saves.InCareer(1970, car: "Tiny");
        var availability = new PortCarsAvailability();
        robot.Show(scene => scene.Root.Add(availability));

        Assert.Equal(Enumerable.Range(0, 23).Except([2, PortCarRandomizer.TutorialCar]), availability.AvailablePortCars());
    }

    [Fact]
    public void Each_different_car_given_makes_the_next_dearer()
    {
        foreach (var (car, nextPrice) in new[] { (1, 500), (1, 500), (2, 700), (3, 1000), (4, 1500), (5, 2000) })
        {
            PlayerData.AddPortUnlockedCar(car);
            Assert.Equal(nextPrice, PortCarsPrices.GetNextPortCarPrice());
        }
    }

    public void Dispose() => robot.Dispose();
}
