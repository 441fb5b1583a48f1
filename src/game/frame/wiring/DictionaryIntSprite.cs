/*
 * Wraps sprites keyed by number; MenuInstaller binds the inner dictionary, not this record.
 */
namespace Vantorra.Game.Frame.Wiring;

public sealed record DictionaryIntSprite(IReadOnlyDictionary<int, Sprite> Dictionary);
