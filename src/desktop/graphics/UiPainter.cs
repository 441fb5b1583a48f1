using Silk.NET.OpenGL;
using Vantorra.Engine.UI.Drawing;
using Texture = Vantorra.Engine.Rendering.Texture;

namespace Vantorra.Desktop.Graphics;

/// <summary>Draws the UI over whatever the bound framebuffer holds.</summary>
internal sealed class UiPainter(GL gl, FrameCounts counts, GpuCache<Texture, GpuTexture> textures)
{
    private readonly UiDrawList list = new();
    private readonly ShaderProgram program = new(gl, "ui.vert", "ui.frag");
    private readonly QuadBuffer<UiVertex> quads = new(gl, counts, 2, 2, VertexLayout.FourBytes, 1);

    /// <summary>Whether the UI that <see cref="List"/> made last hides the world.</summary>
    public bool HidesWorld => list.HidesWorld;

    /// <summary>Lists this frame's UI, before the world is drawn, so that the world can be left out where the UI covers it.</summary>
    public void List(PixelRect area) => list.Fill(area.Height / Screen.Height);

    public void Draw(PixelRect area)
    {
        quads.Upload(list.Vertices);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        program.Use();
        program.SetValues(new Vector4(Screen.Size, 0, 0));
        foreach (ref readonly UiBatch batch in list.Batches)
        {
            Vector2 min = Vector2.Round(area.FromCanvas(batch.Clip.Min)), max = Vector2.Round(area.FromCanvas(batch.Clip.Max));
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            textures[batch.Texture].Bind(batch.Texture);
            quads.Draw(batch.FirstQuad, batch.QuadCount);
        }
        gl.Disable(EnableCap.ScissorTest);
    }
}
