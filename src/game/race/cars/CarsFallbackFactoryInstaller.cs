using Vantorra.Game.Frame.Cars;

namespace Vantorra.Game.Race.Cars;

/// <summary>Binds the factory of cars that nobody drives, such as traffic.</summary>
public sealed class CarsFallbackFactoryInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Bind(new MaterialColorChanger.Factory(), GameplayObjects.FallbackCarTemplateFactory);
}
