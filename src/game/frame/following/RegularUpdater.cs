/*
 * Runs the inherited list of updateables once in each regular update.
 */
namespace Vantorra.Game.Frame.Following;

public sealed class RegularUpdater : UpdaterBase
{
    protected override void OnUpdate() => UpdateAll();
}
