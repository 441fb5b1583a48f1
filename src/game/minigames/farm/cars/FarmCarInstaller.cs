namespace Vantorra.Game.Minigames.Farm.Cars;

/// <summary>Binds the factory of farm cars, and the game that they report to.</summary>
public sealed class FarmCarInstaller(FarmController farm) : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Bind(new FarmCarFactory());
        bindings.Bind(farm);
    }
}
