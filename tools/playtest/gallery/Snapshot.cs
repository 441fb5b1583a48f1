using System.Runtime.InteropServices;
using SkiaSharp;
using Vantorra.Desktop.Graphics;
using Vantorra.Desktop.Windowing;

namespace Vantorra.Playtest.Gallery;

/// <summary>A picture of the game, as RGBA bytes with the bottom row first.</summary>
public sealed record Snapshot(int Width, int Height, byte[] Pixels)
{
    /// <summary>Draws the game as it stands, at the window's usual size.</summary>
    public static Snapshot Take(GlDevice device) => new(GameWindow.Width, GameWindow.Height, device.Capture(GameWindow.Width, GameWindow.Height));

    public void Save(string path)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int row = 0; row < Height; row++)
            Marshal.Copy(Pixels, (Height - 1 - row) * Width * 4, bitmap.GetPixels() + row * bitmap.RowBytes, Width * 4);
        using FileStream file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
