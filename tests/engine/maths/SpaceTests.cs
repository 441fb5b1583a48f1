/*
 * Pins down the conventions for rotations and screen points that other code has to share: angles
 * in degrees, the sense of each turn, and where the screen starts. The tests compare worked
 * vectors through AssertNear.
 */
namespace Vantorra.Engine.Tests.Maths;

public sealed class SpaceTests
{
    /// <summary>
    /// In the last row the roll of 30 leaves the nose alone, and the pitch acts within the yaw: 45
    /// degrees down while facing right.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(45, 90, 30, 0.7071f, -0.7071f, 0)]
    public void Yaw_turns_right_and_pitch_lowers_the_nose(float x, float y, float z, float noseX, float noseY, float noseZ) =>
        AssertNear(new Vector3(noseX, noseY, noseZ), Vectors.Forward.Rotated(Rotations.Euler(x, y, z)));

    [Fact]
    public void Euler_angles_read_back_between_0_and_360() => AssertNear(new Vector3(340, 200, 355), Rotations.Euler(-20, -160, -5).ToEuler());

    [Fact]
    public void Setting_up_takes_the_shortest_rotation_and_drops_the_yaw()
    {
        var node = new Node("Car") { Euler = new Vector3(0, 70, 0) };
        // This up leans 45 degrees backwards, which is a pitch of -45, read back as 315. The yaw
        // of 70 is gone.
        node.Up = new Vector3(0, 1, -1);
        AssertNear(new Vector3(315, 0, 0), node.Euler);
    }

    [Fact]
    public void Screen_points_start_bottom_left_and_a_ray_through_one_finds_its_source()
    {
        Camera camera = new Node("Camera").Add(new Camera());
        var point = new Vector3(1, 2, 10);
        Vector3 seen = camera.WorldToScreen(point);
        Assert.True(seen.X > Screen.Center.X && seen.Y > Screen.Center.Y);
        // The camera stands at the origin, so the point's length is its distance along the ray.
        AssertNear(point, camera.ScreenToRay(seen.XY()).At(point.Length()));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"{actual} is not {expected}");
}
