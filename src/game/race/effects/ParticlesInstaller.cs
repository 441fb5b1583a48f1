namespace Vantorra.Game.Race.Effects;

/// <summary>Binds a pool of one effect. The idle items wait under this object.</summary>
public sealed class ParticlesInstaller : Component, IInstaller
{
    public required Template Template { get; init; }

    public required int InitialPoolSize { get; init; }

    public required ParticlesType ID { get; init; }

    public void InstallBindings(Bindings bindings) => bindings.BindSingle(_ => new ParticlesPool(Template, Node, InitialPoolSize), ID, eager: true);
}
