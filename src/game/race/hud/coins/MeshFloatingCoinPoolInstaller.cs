namespace Vantorra.Game.Race.Hud.Coins;

/// <summary>Binds the factory of hopping coins, which live under its own object.</summary>
public sealed class MeshFloatingCoinPoolInstaller(Template template) : Component, IInstaller
{
    private const int InitialSize = 5;

    public void InstallBindings(Bindings bindings) =>
        bindings.BindSingle(_ => new MeshFloatingCoin.Factory(new Pool<MeshFloatingCoin>(template, Node, InitialSize)));
}
