using Silk.NET.OpenGL;

namespace Vantorra.Desktop.Graphics;

/// <summary>
/// A colour and a depth buffer to draw into and copy from; one that is only copied into needs no depth. Its colour can be a
/// texture instead, which shaders can read but which holds one sample a pixel.
/// </summary>
internal sealed class Offscreen(GL gl, bool hasDepth = true, bool isTexture = false)
{
    private readonly uint color = isTexture ? gl.GenTexture() : gl.GenRenderbuffer(), depth = hasDepth ? gl.GenRenderbuffer() : 0;
    private int samples;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public PixelRect Area { get; private set; }

    /// <summary>Binds it at this size; what it holds is lost when the size or the sampling changes.</summary>
    public void Bind(int width, int height, int sampleCount = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if ((width, height, sampleCount) == (Area.Width, Area.Height, samples))
            return;
        if (isTexture && sampleCount > 0)
            throw new ArgumentOutOfRangeException(nameof(sampleCount), "A texture holds one sample a pixel.");
        (Area, samples) = (new PixelRect(0, 0, width, height), sampleCount);
        Allocate();
    }

    /// <summary>Frees what it holds; the next <see cref="Bind"/> makes it anew.</summary>
    public void Release()
    {
        if (Area.Width == 0)
            return;
        (Area, samples) = (default, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Allocate();
    }

    /// <summary>Binds the colour texture for drawing from.</summary>
    public void BindColor()
    {
        if (!isTexture)
            throw new InvalidOperationException("Its colour is no texture.");
        gl.BindTexture(TextureTarget.Texture2D, color);
    }

    /// <summary>A multisampled buffer can only be copied to one of its own size and format.</summary>
    public void CopyTo(uint framebuffer, PixelRect to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        BlitFramebufferFilter filter = to.Width == Area.Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Area.Width, Area.Height, to.X, to.Y, to.X + to.Width, to.Y + to.Height, ClearBufferMask.ColorBufferBit, filter);
    }

    private unsafe void Allocate()
    {
        if (isTexture)
        {
            gl.BindTexture(TextureTarget.Texture2D, color);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Area.Width, (uint)Area.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            GpuTexture.FilterBilinearly(gl);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, color, 0);
        }
        else
        {
            Allocate(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        if (hasDepth)
            Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
