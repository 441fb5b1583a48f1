namespace Vantorra.Engine.Rendering;

/// <summary>A texture filled in memory before the device first draws it: RGBA bytes, with row 0 at v = 0.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    public byte[] Pixels { get; } = new byte[width * height * 4];
}
