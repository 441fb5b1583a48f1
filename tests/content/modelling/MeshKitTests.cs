/*
 * Proves that the mesh builder's shapes are solid and turned the right way by measuring their
 * triangles. Each shape is paired with the volume it should have, and Triangles turns a build
 * action into corners and area vectors, from which the tests work out volume, facing and surface.
 */
using Vantorra.Content.Modelling;

namespace Vantorra.Content.Tests.Modelling;

public sealed class MeshKitTests
{
    private static readonly Surface Paint = Color.White;
    /// <summary>
    /// A 2 by 2 square without its upper right quarter, so its area is 3 and a depth of 2 gives the
    /// volume of 6 expected below.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The volumes follow from geometry: the cone is π × 1² × 3 / 3 = π, the ball 4π / 3 ≈ 4.19 and
    /// the torus 2π² × 2 × 0.5² ≈ 9.87.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Shapes = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3), Paint), 6),
        ["roof"] = (mesh => mesh.Taper(Vector3.Zero, new(2, 3), new(0, 3), 1, Paint), 3),
        ["cone"] = (mesh => mesh.Cone(Vector3.One, 1, 3, Paint, 48), MathF.PI),
        ["ball"] = (mesh => mesh.Ball(Vector3.One, 1, Paint, 48, smooth: true), 4.19f),
        ["torus"] = (mesh => mesh.Torus(Vector3.Zero, 2, 0.5f, Paint, 48, 32), 9.87f),
        ["rod pointing down"] = (mesh => mesh.Rod(Vector3.Zero, new(0, -2, 0), 1, Paint), 4),
        ["concave outline"] = (mesh => mesh.Extrude(Vector3.Zero, Ell, 2, Paint), 6),
        ["outline the other way round"] = (mesh => mesh.Extrude(Vector3.Zero, [.. Enumerable.Reverse(Ell)], 2, Paint), 6),
        ["mirrored pair"] = (mesh => mesh.Mirror(() => mesh.Box(new(2, 0, 0), Vector3.One, Paint)), 2),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_solid_is_closed_and_faces_outwards(string shape)
    {
        var triangles = Triangles(Shapes[shape].Build);

        // Sums the signed volumes of the tetrahedra between each triangle and one point. The shift
        // by (3, 5, 7) cancels out on a closed mesh but alters the sum if a face is missing, and
        // triangles wound inwards count as negative.
        float volume = triangles.Sum(t => Vector3.Dot(t.Corner.Position + new Vector3(3, 5, 7), t.Area) / 3);

        // Round shapes are made of flat facets and fall a little short of the true volume, hence
        // the 2% either way.
        Assert.InRange(volume / Shapes[shape].Volume, 0.98f, 1.02f);
        Assert.All(triangles, t => Assert.True(Vector3.Dot(t.Corner.Normal, t.Area) > 0));
    }

    [Fact]
    public void Lettering_faces_the_reader_and_leaves_the_hole_in_an_O_open()
    {
        var triangles = Triangles(mesh => mesh.Lettering("O", Vector3.Zero, 1, Paint));

        Assert.All(triangles, t => Assert.True(t.Area.Z < 0));
        // The lengths of the area vectors add up to the letter's surface; a filled hole would add
        // to it.
        Assert.InRange(triangles.Sum(t => t.Area.Length()), 0.35f, 0.6f);
    }

    private static List<(Vertex Corner, Vector3 Area)> Triangles(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        MeshData mesh = builder.Build();
        // Half the cross product of two edges points the way the triangle faces and is as long as
        // its area: (0,0,0), (1,0,0), (0,1,0) give (0, 0, 0.5).
        return [.. mesh.Slots[0].Select(i => mesh.Vertices[i]).Chunk(3)
            .Select(t => (t[0], Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2))];
    }
}
