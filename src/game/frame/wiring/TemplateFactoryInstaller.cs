/*
 * Binds one TemplateFactory without an id, so its type alone identifies it.
 */
namespace Vantorra.Game.Frame.Wiring;

public sealed class TemplateFactoryInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Bind(new TemplateFactory());
}
