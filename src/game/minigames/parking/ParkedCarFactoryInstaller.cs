using Vantorra.Game.Minigames.Parking.Cars;

namespace Vantorra.Game.Minigames.Parking;

/// <summary>Binds the factory of the row's cars.</summary>
public sealed class ParkedCarFactoryInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Bind(new ParkedCar.Factory(), ParkingObjects.ParkedCarFactory);
}
