using Silk.NET.OpenGL;
using Texture = Vantorra.Engine.Rendering.Texture;

namespace Vantorra.Desktop.Graphics;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly uint handle;
    private uint framebuffer;

    public GpuTexture(GL gl, Texture texture)
    {
        this.gl = gl;
        gl.BindTexture(Flat, handle = gl.GenTexture());
        var filled = texture as PixelTexture;
        filled?.TakeChangedRows();
        // A texture that a camera draws into needs no pixels from here: every drawing covers it whole.
        fixed (byte* pixels = filled?.Pixels)
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        FilterBilinearly(gl);
    }

    /// <summary>Draws into this texture.</summary>
    public uint Framebuffer
    {
        get
        {
            if (framebuffer != 0)
                return framebuffer;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, handle, 0);
            return framebuffer;
        }
    }

    /// <summary>Sets up the bound texture.</summary>
    public static void FilterBilinearly(GL gl)
    {
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>Binds it, and brings it up to date with its owner.</summary>
    public void Bind(Texture owner)
    {
        gl.BindTexture(Flat, handle);
        if (owner is not PixelTexture filled || filled.TakeChangedRows() is not (var first, > 0 and var count))
            return;
        fixed (byte* rows = &filled.Pixels[first * owner.Width * 4])
            gl.TexSubImage2D(Flat, 0, 0, first, (uint)owner.Width, (uint)count, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
    }

    /// <summary>Smaller copies keep a picture smooth when it is shown small, but cost too much to make every frame.</summary>
    public void SetMipmapped(bool mipmapped)
    {
        gl.BindTexture(Flat, handle);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)(mipmapped ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, mipmapped ? -0.5f : 0);
        if (mipmapped)
            gl.GenerateMipmap(Flat);
    }

    public void Dispose()
    {
        gl.DeleteTexture(handle);
        gl.DeleteFramebuffer(framebuffer);
    }
}
