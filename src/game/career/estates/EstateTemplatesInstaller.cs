/*
 * Binds one showcase factory and one island factory, which other estate components receive by
 * injection.
 */
namespace Vantorra.Game.Career.Estates;

public sealed class EstateTemplatesInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Bind(new ShowcaseEstateFactory());
        bindings.Bind(new IslandEstateFactory());
    }
}
