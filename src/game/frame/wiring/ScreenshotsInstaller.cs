/*
 * Binds a single ScreenshotUtility, added eagerly to a child node named "Screenshot".
 */
namespace Vantorra.Game.Frame.Wiring;

public sealed class ScreenshotsInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.BindSingle(_ => Node.Child("Screenshot").Add(new ScreenshotUtility()), eager: true);
}
