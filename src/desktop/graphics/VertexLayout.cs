using Silk.NET.OpenGL;

namespace Vantorra.Desktop.Graphics;

/// <summary>Tells the bound vertex array how the bound buffer's vertices are packed.</summary>
internal static class VertexLayout
{
    /// <summary>An attribute of four bytes, each read as 0 to 1.</summary>
    public const int FourBytes = 0;

    /// <summary>Each attribute is a number of floats, or <see cref="FourBytes"/>.</summary>
    public static unsafe void Describe(GL gl, int stride, params ReadOnlySpan<int> attributes)
    {
        int offset = 0;
        for (uint location = 0; location < attributes.Length; location++)
        {
            int floats = attributes[(int)location];
            gl.EnableVertexAttribArray(location);
            if (floats == FourBytes)
                gl.VertexAttribPointer(location, 4, VertexAttribPointerType.UnsignedByte, true, (uint)stride, (void*)offset);
            else
                gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            offset += 4 * Math.Max(floats, 1);
        }
    }
}
