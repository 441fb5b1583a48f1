/*
 * Ids under which SpriteListInstaller binds a SpriteList.
 */
namespace Vantorra.Game.Frame.Wiring;

public enum SpriteAtlases
{
    ProgressMedals = 0,
}
