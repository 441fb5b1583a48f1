/*
 * Runs the pieces that move, fade or follow objects over simulated time and samples them at chosen
 * moments. Frames last 0.02 seconds, so sampling times sit between events and tolerances allow for
 * about one frame of movement. Each test builds its nodes under the current scene root, waits, and
 * compares positions, alpha or the order of recorded calls.
 */
using Vantorra.Content.Kit;
using Vantorra.Game.Frame.Following;
using Vantorra.Game.Frame.Intros;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Paths;
using Vantorra.Game.Frame.Widgets;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Frame;

public sealed class MotionPieceTests : IDisposable
{
    private readonly Robot robot = new(new RobotSetup { FrameSeconds = 0.02f });

    private static Node Root => Scene.Current.Root;

    public void Dispose() => robot.Dispose();

    /// <summary>
    /// A point's seconds are the time of the leg that leads to it. After 1.5 s the mover is halfway
    /// from 20 to 50, at 35. At speed 10 it needs 2 s to reach 20 and covers 15 more by 3.5 s,
    /// again 35.
    /// </summary>
    [Theory]
    [InlineData(null, 1.5f, 35)]
    [InlineData(10f, 3.5f, 35)]
    public void A_path_takes_its_points_times_or_a_constant_speed(float? speed, float seconds, float expectedX)
    {
        ObjectPathMover mover = Root.Child("Mover").Add(new ObjectPathMover { Points = Points((0, 5), (20, 1), (50, 1)) });
        // This run is overtaken at once by the next call, which starts from point 0. If both kept
        // going, the sampled position would be off.
        mover.MoveThroughPath(startFromPoint: 1);
        bool finished = false;
        _ = speed is { } constant ? mover.MoveThroughPath(constant, 0, () => finished = true) : mover.MoveThroughPath(0, () => finished = true);
        robot.Wait(seconds);
        // At 30 units a second one frame covers 0.6, so 0.7 allows for a single frame.
        Assert.Equal(expectedX, mover.Node.Position.X, 0.7f);
        Assert.False(finished);
        robot.Wait(2);
        Assert.True(finished);
    }

    [Fact]
    public void One_skip_ends_or_shortens_each_piece_of_an_intro()
    {
        var calls = new List<string>();
        Node ship = Root.Child("Ship"), camera = Root.Child("Camera");
        Root.Add(new ObjectMover { Target = ship, Points = Points((0, 1), (10, 5)), Skipable = true, OnFinish = () => calls.Add("docked") });
        Root.Add(new ObjectMover { Target = camera, Points = Points((0, 1), (10, 9), (20, 1)), Skipable = true, SkipStartsFromPoint = 1, SmoothSkipTime = 0.5f });
        // EventsToCallOnSkip holds indexes into Events, in calling order: 2 is c and 0 is a.
        Root.Add(new EventListSequence { Events = [(() => calls.Add("a"), 0), (() => calls.Add("b"), 3), (() => calls.Add("c"), 3)], EventsToCallOnSkip = [2, 0] });
        SceneAnimationStarter starter = Root.Add(new SceneAnimationStarter { AutoStart = true });
        // Still inside the first second, when both movers are held at their first point and only
        // a, with no delay, has been called.
        robot.Wait(0.9f);
        Assert.Equal(0, ship.Position.X);

        starter.PublishSkip();
        // The second skip must change nothing: repeated entries in the recorded calls would give
        // it away.
        starter.PublishSkip();
        robot.Wait(1);
        Assert.Equal(10, ship.Position.X);
        // The camera takes 0.5 s to reach point 1 at X 10, then plays the last leg at its normal
        // second. One second after the skip it is halfway from 10 to 20, at 15.
        Assert.Equal(15, camera.Position.X, 0.3f);
        robot.Wait(10);
        // The skip cancels b for good, and calls a a second time because it is listed among the
        // skip events.
        Assert.Equal(["a", "docked", "c", "a"], calls);
    }

    [Fact]
    public void A_gated_button_follows_its_view_only_while_its_condition_holds()
    {
        RectNode canvas = Root.Canvas();
        View menu = canvas.View("Menu", ViewMotion.None), shop = canvas.View("Shop", ViewMotion.None);
        RectNode button = canvas.Area("Button", Place.Sized(100, 100));
        button.Add(new ConditionMenuButtonMover
        {
            View = menu,
            FollowHide = false,
            HiddenPos = new Vector2(-900, 0),
            Delay = 0.5f,
            ConditionProvider = new AndConditionGate { Conditions = [new UIViewOpenCondition(shop)] },
        });
        // The shop is closed, so showing the menu must leave the button hidden even after the
        // delay has passed.
        menu.Show();
        robot.Wait(1);
        Assert.Equal(-900, button.AnchoredPosition.X);

        menu.Hide();
        // The shop opens before the menu, so the condition already holds when the menu's show is
        // noticed.
        shop.Show();
        menu.Show();
        // 0.48 s is just short of the 0.5 s delay, so the button may not have moved yet.
        robot.Wait(0.48f);
        Assert.Equal(-900, button.AnchoredPosition.X);
        robot.Wait(0.5f);
        Assert.Equal(0, button.AnchoredPosition.X);
    }

    [Fact]
    public void A_blink_goes_on_until_it_is_disabled()
    {
        CanvasGroup group = Root.Canvas().Add(new CanvasGroup());
        // A fade of 0.1 s and a hold of 0.9 s make each phase exactly one second long.
        CanvasGroupFade blink = group.Node.Add(new CanvasGroupFade { CanvasGroup = group, FadeDuration = 0.1f, VisibleTime = 0.9f, InVisibleTime = 0.9f });
        var seen = new List<float>();
        for (int second = 0; second < 6; second++)
        {
            blink.Enabled = second < 4;
            // The first half second shifts the samples to 0.5, 1.5, 2.5 and so on, the middle of
            // each phase and clear of the fades.
            robot.Wait(second == 0 ? 0.5f : 1);
            seen.Add(group.Alpha);
        }
        // The fifth sample would be 0 if the blink went on. Disabling it brings the group back to
        // fully visible.
        Assert.Equal([0, 1, 0, 1, 1, 1], seen);
    }

    [Fact]
    public void A_follower_copies_only_its_axes_and_keeps_one_updater()
    {
        Node follower = Root.Child("Follower", Vector3.One);
        // Update is set after the component has been added, so the updater it started with has to
        // be replaced, not joined by a second one.
        follower.Add(new FollowTransform { Target = Root.Child("Target", new Vector3(7, 8, 9)), FollowZ = true }).Update = FollowTransform.UpdateMode.Late;
        robot.Step();
        Assert.Equal(new Vector3(1, 1, 9), follower.Position);
        Assert.IsType<LateUpdater>(Assert.Single(follower.Components.OfType<IUpdater>()));
    }

    /// <summary>
    /// Creates one node per point along the X axis. The nodes go into the current scene, so the
    /// robot must already exist.
    /// </summary>
    private static List<PathPoint> Points(params (float X, float Seconds)[] points) =>
        [.. points.Select(point => new PathPoint(Root.Child("Point", new Vector3(point.X, 0, 0)), point.Seconds))];
}
