namespace Vantorra.Game.Frame.Wiring;

/// <summary>Binds a camera under its role.</summary>
public sealed class CameraInstaller(Camera cam, Cameras id) : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Bind(cam, id);
}
