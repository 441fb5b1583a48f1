/*
 * Tests the keys taken from the queue this frame; given several flags, one match is enough.
 */
namespace Vantorra.Engine.Input;

public static class Keyboard
{
    public static bool WentDown(Key key) => (InputQueue.State.Keys & key) != 0;
}
