/*
 * Checks which cars the port may give, how the container colours and the car are dealt, and how
 * the price of the next car grows. The first two tests add just the port nodes they need to a
 * scene shown by the robot, without loading the real port. The price test needs no scene and works
 * on the saved list of cars given.
 */
using Vantorra.Game.Frame.Cars;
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

        // Of the indexes 0 to 22, car 2 and the tutorial car must be missing. The comparison minds
        // the order, so the rest must come in ascending order.
        Assert.Equal(Enumerable.Range(0, 23).Except([2, PortCarRandomizer.TutorialCar]), availability.AvailablePortCars());
    }

    [Theory]
    [InlineData(TutorialStage.NeverOpenedBefore, true)]
    [InlineData(TutorialStage.TutorialFinished, false)]
    public void A_new_player_finds_the_same_car_and_colours_and_a_later_one_a_surprise(TutorialStage stage, bool isFixed)
    {
        Saves.AtStage(stage);
        var randomizer = new PortCarRandomizer();
        List<int> dealt = [];
        robot.Show(scene =>
        {
            Node port = scene.Root;
            port.Add(new CarColorsInstaller());
            port.Add(new PortInstaller { CarRandomizer = port.Add(randomizer), CarsAvailability = port.Add(new PortCarsAvailability()) });
            port.Add(new ShipContainersColorProvider { ContainerCount = 8 });
            // Subscribed while the scene is being built, so that the colours sent as it starts are
            // not missed.
            Bus.Subscribe<ShipContainerColorPayload>(port, colors => dealt.Add(colors.ColorIndex));
        });

        // Sorting first shows that the eight containers got eight different colours, 0 to 7,
        // whatever the order.
        Assert.Equal(Enumerable.Range(0, 8), dealt.Order());
        Assert.Equal(isFixed, dealt.SequenceEqual(dealt.Order()));
        Assert.Equal(isFixed, randomizer.GetRandomCar().Index == PortCarRandomizer.TutorialCar);
    }

    [Fact]
    public void Each_different_car_given_makes_the_next_dearer()
    {
        // Car 1 comes twice and the price stays at 500, as only different cars count; the second
        // different one raises it to 700.
        foreach (var (car, nextPrice) in new[] { (1, 500), (1, 500), (2, 700), (3, 1000), (4, 1500), (5, 2000) })
        {
            PlayerData.AddPortUnlockedCar(car);
            Assert.Equal(nextPrice, PortCarsPrices.GetNextPortCarPrice());
        }
    }

    public void Dispose() => robot.Dispose();
}
