/*
 * Passes the provider it is constructed with to the bindings, leaving the implementation to its
 * creator.
 */
namespace Vantorra.Game.Race.Flow;

/// <summary>Binds a scene's <see cref="ILevelTypeProvider"/>.</summary>
public sealed class LevelTypeProviderInstaller(ILevelTypeProvider levelTypeProvider) : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Bind(levelTypeProvider);
}
