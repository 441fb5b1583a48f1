using System.Buffers;
using Silk.NET.OpenGL;

namespace Vantorra.Desktop.Graphics;

/// <summary>
/// A mesh on the graphics card, with each slot's triangles grouped by finish, so that each pass draws one run of them. Fine
/// triangles, such as a sign's letters, are smaller than a texel of the sun's map and are left out of the shadow pass, and so
/// is water, which lies under nothing it could shade.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>In square world units, a fifth of a texel of a race's shadow map: at most a speck of shade, which the soft filter blurs away.</summary>
    private const float FineArea = 0.002f;

    private const int Groups = 5;

    private readonly GL gl;
    private readonly uint vertexArray, vertexBuffer, indexBuffer;
    private readonly int[] groupStarts;

    public GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        groupStarts = new int[data.Slots.Length * Groups + 1];
        // The card keeps its own copy, so the grouped indices are only lent for the upload.
        int[] indices = ArrayPool<int>.Shared.Rent(data.TriangleCount * 3);
        int count = 0;
        for (int group = 0; group < groupStarts.Length - 1; group++)
        {
            int[] slot = data.Slots[group / Groups];
            for (int i = 0; i < slot.Length; i += 3)
            {
                if (GroupOf(data.Vertices[slot[i]], data.Vertices[slot[i + 1]], data.Vertices[slot[i + 2]]) == (Group)(group % Groups))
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

    /// <summary>The indices of one slot's triangles of a finish; glossy ones can take the matt ones along, for a varnished material.</summary>
    public (int First, int Count) Drawn(int slot, Finish finish, bool withMatt = false) => finish switch
    {
        Finish.Glossy => Run(slot, Group.FineGlossy, withMatt ? Group.FineMatt : Group.Glossy),
        Finish.Matt => Run(slot, Group.Matt, Group.FineMatt),
        _ => Run(slot, Group.Water, Group.Water),
    };

    /// <summary>The indices of one slot's triangles that throw shadows.</summary>
    public (int First, int Count) Casting(int slot) => Run(slot, Group.Glossy, Group.Matt);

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

    private enum Group { FineGlossy, Glossy, Matt, FineMatt, Water }

    private (int First, int Count) Run(int slot, Group from, Group to)
    {
        int first = groupStarts[slot * Groups + (int)from];
        return (first, groupStarts[slot * Groups + (int)to + 1] - first);
    }

    private static Group GroupOf(in Vertex a, in Vertex b, in Vertex c)
    {
        if ((a.Water | b.Water | c.Water) != 0)
            return Group.Water;
        bool isFine = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() < 2 * FineArea;
        return (a.Gloss | b.Gloss | c.Gloss) != 0 ? (isFine ? Group.FineGlossy : Group.Glossy) : isFine ? Group.FineMatt : Group.Matt;
    }
}
