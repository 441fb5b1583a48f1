/*
 * Checks the helpers that lay out movement paths and intro keys from where objects stand in the
 * scene. Each test builds a few nodes under the current scene root, calls the helper directly and
 * inspects the points it made, mostly without letting time pass.
 */
using Vantorra.Game.Frame.Intros;
using Vantorra.Game.Frame.Paths;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Frame;

public sealed class EditingAidTests : IDisposable
{
    private readonly Robot robot = new();

    private static Node Root => Scene.Current.Root;

    public void Dispose() => robot.Dispose();

    [Fact]
    public void A_path_is_laid_from_where_its_object_stands_and_from_the_objects_under_a_parent()
    {
        ObjectPathMover mover = Root.Child("Camera", new Vector3(1, 2, 3)).Add(new ObjectPathMover());
        mover.AddPointAtCurrentPosition();
        mover.Node.Position = new Vector3(4, 5, 6);
        mover.AddPointAtCurrentPosition();
        // The points are gathered under a separate node named after the mover, so moving the mover
        // afterwards leaves point 0 where it was laid.
        Node parent = Root.Find("Camera_PathParent")!;
        Assert.Equal(["Point_0", "Point_1"], parent.Children.Select(point => point.Name));
        Assert.Equal(new Vector3(4, 5, 6), mover.PeekPoint(1).Position);

        Node hidden = parent.Child("Hidden");
        hidden.SetActive(false);
        parent.Child("Extra").Child("Nested");
        // Replaces the list rather than adding to it, as Point_0 and Point_1 appear once. Only
        // active direct children count, so Hidden and Nested are left out.
        mover.GetPointsFromParent(parent, 2, Ease.InOutQuad);
        Assert.Equal(["Point_0", "Point_1", "Extra", "Nested"], mover.Points.Select(point => point.Point.Name));
        Assert.Equal((2, Ease.InOutQuad), (mover.Points[^1].Duration, mover.Points[^1].Ease));

        mover.PeekPoint(2).Destroy();
        // The frame lets the destruction take effect before the dead entry is cleared.
        robot.Step();
        mover.ClearNullPoints();
        Assert.Equal(["Point_0", "Point_1"], mover.Points.Select(point => point.Point.Name));
        mover.ClearPoints();
        Assert.Empty(mover.Points);
    }

    [Fact]
    public void An_intro_key_is_taken_where_its_target_stands_and_held_for_no_time()
    {
        Node ship = Root.Child("Ship", new Vector3(7, 0, 9));
        ObjectMover mover = Root.Child("Intro").Add(new ObjectMover { Target = ship });
        mover.CreateKey();
        Node key = mover.Points[0].Point;
        // The key hangs under the mover, yet its position is the ship's.
        Assert.Equal(("Key 0 of Ship", mover.Node, new Vector3(7, 0, 9)), (key.Name, key.Parent, key.Position));
        Assert.Equal((0, Ease.Linear), (mover.Points[0].Duration, mover.Points[0].Ease));
    }
}
