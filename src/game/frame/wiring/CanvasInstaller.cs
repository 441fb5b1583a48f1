namespace Vantorra.Game.Frame.Wiring;

/// <summary>Binds a canvas under its role.</summary>
public sealed class CanvasInstaller(Canvas canvas, Canvases id) : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Bind(canvas, id);
}
