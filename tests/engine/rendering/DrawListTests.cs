/*
 * Checks what a camera's draw list holds after Fill: opaque and translucent items, shadow casters,
 * the shadow projection and trail quads. Tests put small triangles around a camera at height 4
 * that looks along +Z, call Fill, and compare node names or vertices. Fill must be called again
 * after a change to the scene, since the list is read as the last call left it.
 */
using Vantorra.Engine.Rendering.Drawing;

namespace Vantorra.Engine.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    private static readonly Mesh Shard = new("Shard", () => new MeshData(
        [new Vertex(-Vector3.One, default, 0), new Vertex(Vector3.One, default, 0), new Vertex(Vectors.Up, default, 0)], [[0, 1, 2]]));

    private readonly Rig rig = new();
    private readonly DrawList list = new();
    private readonly Camera camera;

    public DrawListTests() => camera = rig.Root.Child("Camera", new Vector3(0, 4, 0)).Add(new Camera());

    public void Dispose() => rig.Dispose();

    [Fact]
    public void It_lists_what_is_in_sight_solids_from_the_front_and_glass_from_the_back()
    {
        Scene.Current.Atmosphere = new Atmosphere { ToSun = new Vector3(1, 1, 0) };
        camera.Layers = LayerMask.All.Without(5);
        Add("far", 0, 1, 40);
        Add("switched off", 0, 1, 20).SetActive(false);
        Add("near", 0, 1, 20);
        Add("behind", 0, 1, -10);
        Add("other layer", 0, 1, 20).Layer = 5;
        // Sunlight travels along (-1, -1, 0), so the shadow of this object at (20, 18) comes down
        // near x = 2, in view, and it must be a caster though it is not drawn. The leeward one
        // throws its shadow further out, to x = -38.
        Add("sunward", 20, 18, 20);
        Add("leeward", -20, 18, 20);
        Add("near glass", 0, 1, 15, Material.Translucent);
        Add("far glass", 0, 1, 30, Material.Light);

        list.Fill(camera);

        Assert.Equal(["near", "far"], Names(list.Opaque));
        Assert.Equal(["far glass", "near glass"], Names(list.Translucent));
        Assert.Equal(["far", "near", "sunward"], Names(list.Casters).Order());
    }

    [Fact]
    public void What_stands_wholly_behind_the_fog_is_left_out_unless_it_ignores_the_fog()
    {
        Scene.Current.Atmosphere = new Atmosphere { Fog = new Fog { Enabled = true, Start = 50, End = 100 } };
        Add("in the haze", 0, 1, 90);
        // Its centre is about 101 from the camera but only 95 deep, so it stays only if the fog's
        // end at 100 is compared with depth, not distance.
        Add("high and far, but not deep", 0, 39, 95);
        // The triangle reaches 1 either way, from 99.5 to 101.5, so part of it is still before the
        // fog's end.
        Add("straddling the wall", 0, 1, 100.5f);
        Add("behind the wall", 0, 1, 150);
        Add("skyline", 0, 1, 150, new Material { IgnoresFog = true });
        Add("glass behind the wall", 0, 1, 150, Material.Translucent);

        list.Fill(camera);

        Assert.Equal(["high and far, but not deep", "in the haze", "skyline", "straddling the wall"], Names(list.Opaque).Order());
        Assert.Empty(list.Translucent.ToArray());
    }

    [Theory]
    [InlineData(10, 9, 20, 24)] // a room, seen from further off than its shadows reach
    [InlineData(40, 80, 50, 67)] // a map
    [InlineData(50, 5, 0, 12)] // a level camera, whose axis never meets the ground
    public void The_subject_has_shadows_and_they_move_by_whole_texels(float radius, float height, float pitch, float subjectZ)
    {
        Quality.Current.ShadowDistance = radius;
        Vector2 TexelFrom(float cameraX)
        {
            camera.Node.SetPose(new Vector3(cameraX, height, 0), Rotations.Euler(pitch, 0, 0));
            list.Fill(camera);
            // The projection gives -1 to 1 across the map, so half the map size turns it into
            // texels.
            return Vector3.Transform(new Vector3(0, 0, subjectZ), list.Shadows.ViewProjection).XY() * Quality.Current.ShadowMapSize / 2;
        }

        // Moving the camera must shift a fixed point by whole texels, or shadow edges would
        // shimmer. The call for x = 0 runs last, so the centre checked below belongs to that pose.
        Vector2 moved = TexelFrom(0.37f) - TexelFrom(0);

        Assert.InRange(MathF.Abs(list.Shadows.Center.Z - subjectZ), 0, radius);
        Assert.InRange(Vector2.Distance(moved, Vector2.Round(moved)), 0, 0.01f);
    }

    [Fact]
    public void A_trail_leaves_a_gap_while_it_is_not_emitting_and_then_fades_away()
    {
        Trail trail = rig.Root.Child("Tyre").Add(new Trail { Lifetime = 1 });
        foreach (var (z, emitting) in new[] { (20, true), (21, true), (22, false), (23, true), (24, true), (25, false) })
        {
            (trail.Node.Position, trail.Emitting) = (new Vector3(0, 0, z), emitting);
            rig.Step();
        }
        list.Fill(camera);
        // Each trail point yields several corners, hence Distinct. The points at 22 and 25, passed
        // while not emitting, must be absent.
        Assert.Equal([20, 21, 23, 24], list.Quads.Vertices.ToArray().Select(corner => corner.Position.Z).Distinct());

        rig.Wait(1.1f);
        list.Fill(camera);
        Assert.Equal(0, list.Quads.Count);
    }

    private static string[] Names(ReadOnlySpan<DrawItem> items) => [.. items.ToArray().Select(item => item.Mesh!.Node.Name)];

    private Node Add(string name, float x, float y, float z, Material? material = null) =>
        rig.Root.Child(name, new Vector3(x, y, z)).Add(new MeshRenderer(Shard, material ?? Material.Default)).Node;
}
