namespace Vantorra.Game.Career.Ranks;

/// <summary>Binds the factory of one kind of row.</summary>
public sealed class RankTablePanelInstaller(RankTableObjects id, Template template) : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Bind(new RankTableObject.Factory(template), id);
}
