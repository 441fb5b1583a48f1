namespace Vantorra.Engine.Rendering;

/// <summary>Pixels with premultiplied alpha. The device frees its copy once the texture is disposed.</summary>
public abstract class Texture(int width, int height) : IDisposable
{
    public int Width => width;

    public int Height => height;

    public bool IsDisposed { get; private set; }

    public void Dispose() => IsDisposed = true;
}
