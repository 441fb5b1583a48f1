namespace Vantorra.Engine.Rendering;

/// <summary>The picture in canvas units, whatever the window's size. Screen points, pointer and UI all use them, from the bottom left.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Rect => new(Vector2.Zero, Size);
}
