/*
 * Gives a list of sprites its own type, which SpriteListInstaller binds by id.
 */
namespace Vantorra.Game.Frame.Wiring;

public sealed record SpriteList(IReadOnlyList<Sprite> Sprites);
