namespace Vantorra.Engine.Injection;

/// <summary>
/// Fills a container. A component that implements this fills the container of its scene, or of the nearest
/// <see cref="SubContainer"/> above it; its own marked properties come from the enclosing container first.
/// </summary>
public interface IInstaller
{
    void InstallBindings(Bindings bindings);
}
