namespace Vantorra.Desktop.Graphics;

/// <summary>Whole pixels of a framebuffer, from its bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The largest picture of the canvas's shape, centred in a window of this size.</summary>
    public static PixelRect Letterbox(int width, int height)
    {
        float scale = MathF.Min(width / Screen.Width, height / Screen.Height);
        int across = Math.Max(1, (int)MathF.Round(Screen.Width * scale)), up = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new PixelRect((width - across) / 2, (height - up) / 2, across, up);
    }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;

    public Vector2 FromCanvas(Vector2 point) => new Vector2(X, Y) + point / Screen.Size * new Vector2(Width, Height);
}
