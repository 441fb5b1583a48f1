namespace Vantorra.Engine.Input;

/// <summary>The touch: the left mouse button or a finger. Positions are canvas units from the bottom left.</summary>
public static class Pointer
{
    public static Vector2 Position => InputQueue.State.Position;

    public static bool IsHeld => InputQueue.State.IsHeld;

    public static bool WentDown => InputQueue.State.WentDown;

    public static bool WentUp => InputQueue.State.WentUp;

    /// <summary>Wheel notches this frame; positive is away from the player.</summary>
    public static float Wheel => InputQueue.State.Wheel;
}
