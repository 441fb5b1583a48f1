namespace Vantorra.Game.Race.Hud.Coins;

/// <summary>Binds the factory of floating labels, which live under <paramref name="parent"/>.</summary>
public sealed class FloatingCoinFactoryInstaller(Template template, Node parent) : Component, IInstaller
{
    private const int InitialSize = 5;

    public void InstallBindings(Bindings bindings) =>
        bindings.BindSingle(_ => new FloatingCoinController.Factory(new Pool<FloatingCoinController>(template, parent, InitialSize)));
}
