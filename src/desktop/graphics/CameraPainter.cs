/*
 * Renders one camera per call to Draw, into a given framebuffer and area. The draw list is
 * refilled first, and the uniforms and every pass are fed from it. Depth writing stays on for
 * shadows and solid meshes, then goes off for sky and translucent items, which are tested against
 * the solid depth without changing it.
 */
using Silk.NET.OpenGL;
using Vantorra.Engine.Rendering.Drawing;
using Texture = Vantorra.Engine.Rendering.Texture;

namespace Vantorra.Desktop.Graphics;

/// <summary>Draws what one camera sees: shadows, solid things, the sky behind them, then all that is translucent.</summary>
internal sealed class CameraPainter(GL gl, FrameCounts counts, MeshPainter meshes, GpuCache<Texture, GpuTexture> textures)
{
    private readonly DrawList list = new();
    private readonly ShadowMap shadowMap = new(gl);
    private readonly ShaderProgram daySky = new(gl, "sky.vert", "sky.frag"), nightSky = new(gl, "sky.vert", "sky.frag", "STARS");
    private readonly ShaderProgram effects = new(gl, "effect.vert", "effect.frag");
    private readonly QuadBuffer<EffectVertex> quads = new(gl, counts, 3, 2, VertexLayout.FourBytes);
    private readonly uint uniformBuffer = gl.GenBuffer(), noVertices = gl.GenVertexArray();

    public void Draw(Camera camera, uint framebuffer, PixelRect area)
    {
        list.Fill(camera);
        var uniforms = new CameraUniforms(camera, list);
        // Binding to slot 0 also makes this the current uniform buffer, which the upload on the
        // next line relies on.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<CameraUniforms>(in uniforms), BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        DrawShadows();

        // Set only after the shadow pass, which draws with a target of its own.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        Clear(camera, area);
        meshes.Draw(list.Opaque);
        gl.DepthMask(false);
        if (camera.Clear == CameraClear.Sky)
            DrawSky();
        DrawTranslucent();
        // Clearing depth obeys this mask too, so left off it would keep the next camera's depth
        // from being cleared.
        gl.DepthMask(true);
    }

    private void DrawShadows()
    {
        shadowMap.Begin(Quality.Current.ShadowMapSize);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes casters away from the sun, more on steep slopes, so that lit surfaces don't shade
        // themselves.
        gl.PolygonOffset(1.4f, 64);
        meshes.DrawCasters(list.Casters);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Clear(Camera camera, PixelRect area)
    {
        // No scissor is set yet, so depth is cleared over the whole framebuffer, but colour below
        // only within the area.
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (camera.Clear != CameraClear.Color)
            return;
        Color color = camera.Background;
        // Colour is premultiplied by alpha, to match the device's blend function: white at alpha
        // 0.5 clears to 0.5 in all four channels.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawSky()
    {
        (list.Atmosphere.Sky.Stars > 0 ? nightSky : daySky).Use();
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        // One triangle without vertex data; an empty vertex array must still be bound to draw it.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        counts.AddDraw(1);
    }

    private void DrawTranslucent()
    {
        gl.Enable(EnableCap.Blend);
        quads.Upload(list.Quads.Vertices);
        // Meshes and quads are drawn in the list's own order, since blending depends on it. Each
        // run of quads therefore sets its program, texture and culling again after any mesh.
        foreach (ref readonly DrawItem item in list.Translucent)
        {
            if (item.Mesh is not null)
            {
                meshes.Draw(new ReadOnlySpan<DrawItem>(in item));
                continue;
            }
            effects.Use();
            textures[EffectSheet.Texture].Bind(EffectSheet.Texture);
            gl.Disable(EnableCap.CullFace);
            quads.Draw(item.FirstQuad, item.QuadCount);
        }
    }
}
