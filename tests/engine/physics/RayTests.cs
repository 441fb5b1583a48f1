/*
 * Checks rays, closest points and presses against colliders at known places. Slab and Ball build
 * the scene, and the results are compared with geometry worked out by hand. The ray test never
 * steps the rig between moving a node and asking, so queries have to use the current positions.
 */
namespace Vantorra.Engine.Tests.Physics;

public sealed class RayTests : IDisposable
{
    private static readonly LayerMask Road = LayerMask.Of(12);

    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_ray_finds_the_nearest_surface_of_its_layers_where_it_is_now()
    {
        // The slope rises along Z by 30 degrees. The ray meets it 2 units past its middle, at a
        // height of 2 tan 30, or about 1.15. Water lies nearer, but on a layer that is not asked
        // for.
        Node slope = Slab("Slope", 12, new Vector3(0, 0, 3000), new Vector3(-30, 0, 0));
        Slab("Below", 12, new Vector3(0, -9, 3000));
        Slab("Water", 10, new Vector3(0, 8, 3000));
        var origin = new Vector3(3, 10, 3002);

        Assert.True(PhysicsWorld.RaycastDown(origin, Road, out RaycastHit hit));
        Assert.Same(slope, hit.Collider.Node);
        Assert.Equal(2 * MathF.Tan(MathF.PI / 6), hit.Point.Y, 0.002f);
        Assert.Equal(10 - hit.Point.Y, hit.Distance, 0.002f);
        Assert.Equal(0, Vectors.Angle(slope.Up, hit.Normal), 0.01f);

        // Slabs are 8 wide, so the slope's edge moves from 4 to 2.5 and no longer lies under the
        // ray at 3.
        slope.Position -= Vectors.Right * 1.5f;
        Assert.True(PhysicsWorld.RaycastDown(origin, Road, out hit));
        Assert.Equal("Below", hit.Collider.Node.Name);
        // From 10 down to -9 is 19, just beyond the limit of 18.
        Assert.False(PhysicsWorld.Raycast(new Ray(origin, -Vectors.Up), Road, out _, maxDistance: 18));
        // This ray starts inside the lower slab, which spans -9 to -10, and a collider is not hit
        // from within.
        Assert.False(PhysicsWorld.RaycastDown(origin with { Y = -9.5f }, Road, out _));

        rig.Load(_ => { });
        Assert.False(PhysicsWorld.RaycastDown(origin, LayerMask.All, out _));
    }

    [Fact]
    public void The_closest_point_lies_on_a_turned_box_or_a_ball()
    {
        Collider box = rig.Root.Child("Box", euler: new Vector3(0, 90, 0)).Add(new BoxCollider { Size = new Vector3(2, 2, 6) });
        Collider ball = rig.Root.Child("Ball").Add(new SphereCollider { Radius = 2 });

        // Turned by 90 degrees, the box reaches 3 along X and 1 along Z, and the point is clamped
        // to that.
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 0.5f, 1), box.ClosestPoint(new Vector3(9, 0.5f, 9))), 0.001f);
        Assert.Equal(new Vector3(0, 2, 0), ball.ClosestPoint(new Vector3(0, 7, 0)));
        // This point is about 1.73 from the middle, inside the radius of 2, so it is its own
        // closest point.
        Assert.Equal(Vector3.One, ball.ClosestPoint(Vector3.One));
    }

    [Fact]
    public void A_press_goes_once_to_the_nearest_collider_under_the_pointer()
    {
        rig.Root.Child("Camera").Add(new Camera());
        // The far ball is made first, and the third is nearest to the camera but off to the side,
        // so neither order nor distance alone picks the right one.
        Probe[] balls = [Ball(new Vector3(0, 0, 20)), Ball(new Vector3(0, 0, 10)), Ball(new Vector3(2, 0, 9))];
        InputQueue.Press(Screen.Center);
        // The pointer stays down for three frames, yet only the first may count as a press.
        rig.Step(3);

        Assert.Equal([0, 1, 0], balls.Select(ball => ball.Heard.Count));
    }

    private Probe Ball(Vector3 position) => rig.Root.Child("Ball", position).Add(new SphereCollider()).Node.Add(new Probe());

    private Node Slab(string name, int layer, Vector3 top, Vector3 euler = default)
    {
        Node node = rig.Root.Child(name, top, euler);
        (node.Layer, node.LocalScale) = (layer, new Vector3(2, 1, 2));
        // The box hangs below the node, so that the node's position is the middle of the top
        // surface.
        node.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(4, 1, 10) });
        return node;
    }
}
