/*
 * Selects the clock or test that ends a wait; RealTime is zero, so a default Wait equals
 * Wait.Frame.
 */
namespace Vantorra.Engine.Loop;

internal enum WaitKind
{
    RealTime,
    GameTime,
    Condition,
    EndOfFrame,
}
