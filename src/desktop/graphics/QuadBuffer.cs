/*
 * Streams quads of four vertices each and draws ranges of them as indexed triangles. The
 * constructor ties the vertex layout and the index buffer to the vertex array, so later calls need
 * only bind that to get both. Upload replaces all the vertices and must come before Draw, whose
 * quad numbers count from the start of that upload.
 */
using Silk.NET.OpenGL;

namespace Vantorra.Desktop.Graphics;

/// <summary>Quads that are sent to the graphics card anew every frame.</summary>
internal sealed unsafe class QuadBuffer<TVertex> where TVertex : unmanaged
{
    private readonly GL gl;
    private readonly FrameCounts counts;
    private readonly uint vertexArray, vertexBuffer;
    private int indexedQuads;

    public QuadBuffer(GL gl, FrameCounts counts, params ReadOnlySpan<int> attributes)
    {
        (this.gl, this.counts) = (gl, counts);
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        VertexLayout.Describe(gl, sizeof(TVertex), attributes);
    }

    public void Upload(ReadOnlySpan<TVertex> vertices)
    {
        if (vertices.IsEmpty)
            return;
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // The indices depend only on a quad's number, so they outlast the vertices and are rebuilt
        // only to grow. Room is made for twice the need: 8,000 vertices are 2,000 quads, and 4,000
        // get indices.
        if (vertices.Length / 4 > indexedQuads)
            Index(Math.Max(1024, vertices.Length / 2));
    }

    public void Draw(int firstQuad, int quadCount)
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)quadCount * 6, DrawElementsType.UnsignedInt, (void*)(firstQuad * 6 * sizeof(int)));
        counts.AddDraw(quadCount * 2);
    }

    /// <summary>
    /// Needs the vertex array bound, as that decides which element buffer is filled. Quad 1 gets
    /// the indices 4, 5, 6, 4, 6, 7.
    /// </summary>
    private void Index(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * 6];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = quads;
    }
}
