namespace Vantorra.Engine.Injection;

/// <summary>Binds one object by its type.</summary>
public sealed class InstanceInstaller<T>(T instance, object? id = null) : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Bind(instance, id);
}
