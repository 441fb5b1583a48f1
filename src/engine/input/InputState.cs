/*
 * Holds the input as the current frame sees it: InputQueue.BeginFrame rewrites it, and Pointer and
 * Keyboard read it.
 */
namespace Vantorra.Engine.Input;

internal sealed class InputState
{
    public Vector2 Position { get; set; } = new(-1, -1);
    public bool IsHeld { get; set; }
    public bool WentDown { get; set; }
    public bool WentUp { get; set; }
    public float Wheel { get; set; }
    public Key Keys { get; set; }
}
