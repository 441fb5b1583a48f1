/*
 * Runs the inherited list of updateables once in each late update.
 */
namespace Vantorra.Game.Frame.Following;

public sealed class LateUpdater : UpdaterBase
{
    protected override void OnLateUpdate() => UpdateAll();
}
