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
        // A texture that a camera draws into needs no pixels from here: every drawing covers it whole. Nor does a patched one.
        fixed (byte* pixels = (texture as PixelTexture)?.Pixels)
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        FilterBilinearly(gl);
        TakePatches(texture);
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
        TakePatches(owner);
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

    /// <summary>Uploads what was added to the bound texture since it was last drawn.</summary>
    private void TakePatches(Texture owner)
    {
        if (owner is not PatchedTexture patched)
            return;
        while (patched.TryTake(out TexturePatch patch))
        {
            fixed (byte* rows = patch.Pixels)
                gl.TexSubImage2D(Flat, 0, patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        }
    }

    public void Dispose()
    {
        gl.DeleteTexture(handle);
        gl.DeleteFramebuffer(framebuffer);
    }
}
