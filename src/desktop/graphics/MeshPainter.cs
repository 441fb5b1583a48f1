/*
 * Draws a list's meshes either as depth only, for shadow casters, or once per finish for the
 * visible picture. Both paths fetch the mesh from the Meshes cache, ask it for the index range of
 * the item's slot, and skip an empty range before touching any GL state. Prepare then sets the
 * program, uniforms, winding, culling and clipping for that item. The target, viewport, depth test
 * and blend state are not set here, so they must be in place beforehand.
 */
using Silk.NET.OpenGL;
using Vantorra.Engine.Rendering.Drawing;

namespace Vantorra.Desktop.Graphics;

/// <summary>Draws the meshes of a draw list, each triangle with the cheapest shader that will do.</summary>
internal sealed class MeshPainter(GL gl, FrameCounts counts)
{
    /// <summary>About a minute: a room's meshes outlast a race.</summary>
    private const int MostIdleFrames = 3600;

    private readonly ShaderProgram depthOnly = new(gl, "mesh.vert", "shadow.frag", "SHADOW");
    /// <summary>
    /// Indexed by finish, blended and soft shadows; ProgramFor fills a slot when it is first asked
    /// for.
    /// </summary>
    private readonly ShaderProgram?[,,] programs = new ShaderProgram[3, 2, 2];

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => Upload(gl, mesh), (_, idleFrames) => idleFrames > MostIdleFrames);

    public bool SoftShadows { get; set; }

    public void DrawCasters(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly DrawItem item in items)
        {
            GpuMesh mesh = Meshes[item.Mesh!.Mesh];
            var (first, count) = mesh.Casting(item.Slot);
            if (count == 0)
                continue;
            Prepare(depthOnly, item);
            mesh.Draw(first, count);
            counts.AddShadowDraw(count / 3);
        }
        // Prepare leaves clipping as the last item wanted it, so it is switched off here for
        // whatever is drawn next.
        gl.Disable(EnableCap.ClipDistance0);
    }

    public void Draw(ReadOnlySpan<DrawItem> items)
    {
        // The finish is the outer loop, so the whole list is drawn in one finish before the next
        // begins, and list order holds only within a finish.
        for (Finish finish = Finish.Glossy; finish <= Finish.Water; finish++)
        {
            foreach (ref readonly DrawItem item in items)
                Draw(item, finish);
        }
        gl.Disable(EnableCap.ClipDistance0);
    }

    private void Draw(in DrawItem item, Finish finish)
    {
        // A material with gloss skips the matt pass and asks for its matt triangles along with
        // another finish's instead. The two conditions belong together: changing only one could
        // draw those triangles twice or not at all.
        bool isVarnished = item.Material.Gloss > 0;
        if (isVarnished && finish == Finish.Matt)
            return;
        GpuMesh mesh = Meshes[item.Mesh!.Mesh];
        var (first, count) = mesh.Drawn(item.Slot, finish, withMatt: isVarnished);
        if (count == 0)
            return;
        Prepare(ProgramFor(finish, item.Material.Blend != Blend.Opaque), item);
        mesh.Draw(first, count);
        counts.AddDraw(count / 3);
    }

    /// <summary>The card's copy is the one that is drawn, so the mesh's own is let go rather than held twice.</summary>
    private static GpuMesh Upload(GL gl, Mesh mesh)
    {
        // The copy must be made first, since it reads the data that the mesh then lets go.
        var copy = new GpuMesh(gl, mesh.Data);
        mesh.LetGo();
        return copy;
    }

    /// <summary>
    /// SoftShadows is read at each call, so a change takes effect with the next item, and the
    /// programs for both settings are kept.
    /// </summary>
    private ShaderProgram ProgramFor(Finish finish, bool blended) => programs[(int)finish, blended ? 1 : 0, SoftShadows ? 1 : 0] ??= new ShaderProgram(
        gl, "mesh.vert", "mesh.frag", finish.ToString().ToUpperInvariant(), blended ? "BLENDED" : "OPAQUE", SoftShadows ? "SOFT_SHADOWS" : "HARD_SHADOWS");

    private void Prepare(ShaderProgram program, in DrawItem item)
    {
        ref readonly Matrix4x4 world = ref item.Mesh!.Node.World;
        Material material = item.Material;
        // Use comes before SetValues, because uniforms go to the current program and their
        // location is known only once it is linked.
        program.Use();
        program.SetValues(new ObjectUniforms(world, material));
        // A mirroring transform reverses the winding: a scale of (-1, 1, 1) has determinant -1, so
        // counter-clockwise becomes the front. Without this, culling would drop the wrong side.
        gl.FrontFace(world.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Switch(EnableCap.CullFace, !material.DoubleSided);
        Switch(EnableCap.ClipDistance0, material.ClipPlanePoint is not null);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
