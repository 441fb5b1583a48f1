using Silk.NET.OpenGL;

namespace Vantorra.Desktop.Graphics;

/// <summary>A colour and a depth buffer to draw into and copy from; one that is only copied into needs no depth.</summary>
internal sealed class Offscreen(GL gl, bool hasDepth = true)
{
    private readonly uint color = gl.GenRenderbuffer(), depth = hasDepth ? gl.GenRenderbuffer() : 0;
    private int samples;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public PixelRect Area { get; private set; }

    /// <summary>Binds it at this size; what it holds is lost when the size or the sampling changes.</summary>
    public void Bind(int width, int height, int sampleCount = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if ((width, height, sampleCount) == (Area.Width, Area.Height, samples))
            return;
        (Area, samples) = (new PixelRect(0, 0, width, height), sampleCount);
        Allocate(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (hasDepth)
            Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Frees what it holds; the next <see cref="Bind"/> makes it anew.</summary>
    public void Release()
    {
        if (Area.Width == 0)
            return;
        (Area, samples) = (default, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Allocate(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (hasDepth)
            Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>A multisampled buffer can only be copied to one of its own size and format.</summary>
    public void CopyTo(uint framebuffer, PixelRect to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        BlitFramebufferFilter filter = to.Width == Area.Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Area.Width, Area.Height, to.X, to.Y, to.X + to.Width, to.Y + to.Height, ClearBufferMask.ColorBufferBit, filter);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
