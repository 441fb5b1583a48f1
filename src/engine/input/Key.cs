/*
 * Gives each key its own bit, so that several pressed in one frame fit in one value.
 */
namespace Vantorra.Engine.Input;

[Flags]
public enum Key
{
    None = 0,
    Escape = 1,
    Space = 2,
}
