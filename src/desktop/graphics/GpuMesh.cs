using System.Buffers;
using Silk.NET.OpenGL;

namespace Vantorra.Desktop.Graphics;

/// <summary>A mesh on the graphics card, with each slot's triangles grouped by finish.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int Finishes = 3;

    private readonly GL gl;
    private readonly uint vertexArray, vertexBuffer, indexBuffer;
    private readonly int[] groupStarts;

    public GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        groupStarts = new int[data.Slots.Length * Finishes + 1];
        // The card keeps its own copy, so the grouped indices are only lent for the upload.
        int[] indices = ArrayPool<int>.Shared.Rent(data.TriangleCount * 3);
        int count = 0;
        for (int group = 0; group < groupStarts.Length - 1; group++)
        {
            int[] slot = data.Slots[group / Finishes];
            for (int i = 0; i < slot.Length; i += 3)
            {
                if (FinishOf(data.Vertices[slot[i]], data.Vertices[slot[i + 1]], data.Vertices[slot[i + 2]]) == (Finish)(group % Finishes))
                    (indices[count++], indices[count++], indices[count++]) = (slot[i], slot[i + 1], slot[i + 2]);
            }
            groupStarts[group + 1] = count;
        }

        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, data.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.AsSpan(0, count), BufferUsageARB.StaticDraw);
        ArrayPool<int>.Shared.Return(indices);
        VertexLayout.Describe(gl, sizeof(Vertex), 3, 3, VertexLayout.FourBytes, VertexLayout.FourBytes);
    }

    /// <summary>The indices of one slot's triangles, from one finish to another inclusive.</summary>
    public (int First, int Count) Range(int slot, Finish from, Finish to)
    {
        int first = groupStarts[slot * Finishes + (int)from];
        return (first, groupStarts[slot * Finishes + (int)to + 1] - first);
    }

    public void Draw(int first, int count)
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private static Finish FinishOf(in Vertex a, in Vertex b, in Vertex c) =>
        (a.Water | b.Water | c.Water) != 0 ? Finish.Water : (a.Gloss | b.Gloss | c.Gloss) != 0 ? Finish.Glossy : Finish.Matt;
}
