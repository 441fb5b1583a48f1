/*
 * Runs the inherited list of updateables once in each fixed step.
 */
namespace Vantorra.Game.Frame.Following;

public sealed class FixedUpdater : UpdaterBase
{
    protected override void OnFixedUpdate() => UpdateAll();
}
