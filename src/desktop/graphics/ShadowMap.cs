using Silk.NET.OpenGL;

namespace Vantorra.Desktop.Graphics;

/// <summary>Depth as the sun sees it. It stays bound to its own texture unit.</summary>
internal sealed class ShadowMap(GL gl)
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly uint framebuffer = gl.GenFramebuffer(), texture = gl.GenTexture();
    private int size;

    /// <summary>Makes it the cleared target of what is drawn next.</summary>
    public void Begin(int texels)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (texels != size)
            Allocate(size = texels);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private unsafe void Allocate(int texels)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        gl.BindTexture(Flat, texture);
        // Sixteen bits hold half the memory of a float, and their step, a few thousandths of a world unit, lies far inside the offset along
        // the normal by which every point looks itself up.
        gl.TexImage2D(Flat, 0, InternalFormat.DepthComponent16, (uint)texels, (uint)texels, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.FilterBilinearly(gl);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
