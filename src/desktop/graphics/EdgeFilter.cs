using Silk.NET.OpenGL;

namespace Vantorra.Desktop.Graphics;

/// <summary>
/// Smooths the edges of a picture drawn with one sample a pixel, blending along each edge where the brightness steps. A software
/// renderer draws a race in about two thirds of the time this way than with four samples a pixel.
/// </summary>
internal sealed class EdgeFilter(GL gl)
{
    private readonly ShaderProgram program = new(gl, "edges.vert", "edges.frag");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Draws the picture, filtered, into this part of the bound framebuffer.</summary>
    public void Draw(Offscreen picture, PixelRect to)
    {
        gl.Viewport(to.X, to.Y, (uint)to.Width, (uint)to.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        program.SetValues(new Vector4(1f / picture.Area.Width, 1f / picture.Area.Height, 0, 0));
        picture.BindColor();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
