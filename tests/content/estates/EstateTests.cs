/*
 * Checks the estate scenes by geometry, without drawing them. Each estate's backdrop and plot are
 * tested vertex by vertex against the lane the car drives along and the plot's radius, and the
 * camera is tested by projecting the car's footprint at three spots. Both tests build their nodes
 * through Robot.Show and share the car's measures and heading.
 */
using Vantorra.Content.Estates;
using Vantorra.Playtest.Robots;

namespace Vantorra.Content.Tests.Estates;

public sealed class EstateTests
{
    private const float CarHalfWidth = 1.2f, CarHalfLength = 2.8f, Clearance = 0.2f, CarHeight = 2.2f;

    private static readonly Quaternion Heading = Rotations.Euler(0, EstateLayout.CarYaw, 0);

    public static TheoryData<int> Indexes => [.. Enumerable.Range(0, EstateModels.Count)];

    [Theory]
    [MemberData(nameof(Indexes))]
    public void Nothing_stands_in_the_cars_way_and_a_plot_keeps_to_its_land(int index)
    {
        using var robot = new Robot();
        Node backdrop = null!, plot = null!;
        robot.Show(scene => (backdrop, plot) = (scene.Root.EstateBackdrop(index), scene.Root.EstatePlot(index)));
        float driveLength = Vector3.Distance(EstateLayout.Entry, EstateLayout.Exit);

        // Moves each vertex into the lane's own frame: the entry becomes the origin and the
        // conjugate undoes the car's yaw, so X is the distance to the side and Z the distance
        // along the drive. A vertex at X 0.5, Y 1, Z 3 is in the way on a longer drive; at Y 0.1
        // it counts as ground.
        Assert.DoesNotContain(
            Corners(backdrop).Select(point => (point - EstateLayout.Entry).Rotated(Quaternion.Conjugate(Heading))),
            point => point is { X: > -CarHalfWidth and < CarHalfWidth, Y: > Clearance and < CarHeight, Z: > 0 } && point.Z < driveLength);
        // Setting Y to 0 measures the distance from the centre along the ground. Points above the
        // clearance are let off, so a roof or a tree may overhang.
        Assert.DoesNotContain(Corners(plot), point => point.Y < Clearance && (point with { Y = 0 }).Length() > EstateLayout.PlotRadius + 0.1f);
    }

    [Fact]
    public void The_car_is_in_full_view_at_its_spot_and_out_of_sight_at_both_ends_of_the_drive()
    {
        using var robot = new Robot();
        Camera camera = null!;
        robot.Show(scene => camera = scene.Root.EstateCamera());

        Assert.All(Across(EstateLayout.CarSpot), x => Assert.InRange(x, 0.1f, 0.9f));
        Assert.All(Across(EstateLayout.Entry), x => Assert.True(x > 1));
        Assert.All(Across(EstateLayout.Exit), x => Assert.True(x < 0));

        // Projects the four corners of the car's footprint and gives each as a share of the
        // screen's width, where 0 is the left edge and 1 the right.
        IEnumerable<float> Across(Vector3 spot) =>
            from x in (float[])[-CarHalfWidth, CarHalfWidth]
            from z in (float[])[-CarHalfLength, CarHalfLength]
            select camera.WorldToScreen(spot + new Vector3(x, 0, z).Rotated(Heading)).X / Screen.Width;
    }

    private static IEnumerable<Vector3> Corners(Node model) =>
        model.GetAllInChildren<MeshRenderer>().SelectMany(part => part.Mesh.Data.Vertices.Select(vertex => part.Node.ToWorld(vertex.Position)));
}
