/*
 * Checks that a mesh keeps its bounds and slot facts after its data is let go, and runs its
 * factory again only when the data is next read.
 */
namespace Vantorra.Engine.Tests.Rendering;

public sealed class MeshTests
{
    [Fact]
    public void A_mesh_let_go_keeps_its_measure_and_is_modelled_alike_when_asked_again()
    {
        int modelled = 0;
        var mesh = new Mesh("Wedge", () =>
        {
            modelled++;
            return new MeshData(
                [new Vertex(new Vector3(-1, 0, 2), default, 0), new Vertex(new Vector3(3, 1, 0), default, 0), new Vertex(Vectors.Up, default, 0)],
                [[], [0, 1, 2]]);
        });
        Vertex[] first = mesh.Data.Vertices;

        mesh.LetGo();

        Assert.Equal(new Bounds(new Vector3(-1, 0, 0), new Vector3(3, 1, 2)), mesh.Bounds);
        // Slot 0 has no indices and slot 1 has one triangle. These reads must not rebuild the
        // data, so the count is still 1 afterwards.
        Assert.Equal((2, true, false), (mesh.SlotCount, mesh.IsEmpty(0), mesh.IsEmpty(1)));
        Assert.Equal(1, modelled);
        Assert.Equal(first, mesh.Data.Vertices);
        Assert.Equal(2, modelled);
    }
}
