/*
 * Ids under which CanvasInstaller binds a canvas.
 */
namespace Vantorra.Game.Frame.Wiring;

public enum Canvases
{
    MasterGameplay = 0,
}
