namespace Vantorra.Game.Frame.Wiring;

/// <summary>Binds a list of sprites under its role.</summary>
public sealed class SpriteListInstaller(SpriteList list, SpriteAtlases id) : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Bind(list, id);
}
