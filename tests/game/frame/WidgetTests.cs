/*
 * Tests small widgets on bare nodes: number displays, a spinner, a bouncing arrow and a button
 * that slides in and out. Each test sets a widget up, advances by frames or by simulated seconds,
 * and compares what was drawn, where the node stands or which callbacks ran. The number displays
 * are watched through a probe subclass that records each draw with its frame.
 */
using Vantorra.Content.Kit;
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Widgets;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Frame;

public sealed class WidgetTests : IDisposable
{
    private readonly Robot robot = new(new RobotSetup { FrameSeconds = 0.02f });

    private static Node Root => Scene.Current.Root;

    public void Dispose() => robot.Dispose();

    /// <summary>
    /// Delays of 0 and below act as a pace of 1, which means a look at the value in each frame.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    [InlineData(-2, 1)]
    public void A_stat_display_draws_its_first_value_even_if_zero_and_then_only_changes_at_its_pace(int framesDelay, int pace)
    {
        Node node = Root.Child("Coins");
        node.Add(new Label(new TextStyle(Typeface.Body), 40));
        StatProbe display = node.Add(new StatProbe { FramesDelay = framesDelay });
        robot.Step(3);
        Assert.Equal([0], display.Drawn.ConvertAll(draw => draw.Value));

        // Six frames without a change must add no draw. The stretches of 3 and 6 frames are
        // multiples of both paces, so each new value gets its turn to be drawn.
        robot.Step(6);
        display.Value = 5;
        robot.Step(3);
        display.Value = 7;
        robot.Step(pace);
        Assert.Equal([0, 5, 7], display.Drawn.ConvertAll(draw => draw.Value));
        // Draws may fall only on frames divisible by the pace, for example 3, 6 and 9 at a pace of
        // 3.
        Assert.All(display.Drawn, draw => Assert.Equal(0, draw.Frame % pace));
        Assert.Equal("7", node.Require<Label>().Text);
    }

    [Fact]
    public void A_stat_display_without_a_label_switches_itself_off()
    {
        StatProbe display = Root.Child("Bare").Add(new StatProbe());
        robot.Step(2);
        Assert.False(display.Enabled);
        Assert.Empty(display.Drawn);
    }

    [Fact]
    public void A_number_is_announced_before_it_is_written()
    {
        var display = Root.Child("Score").Add(new SimpleIntDisplay { Text = new Label(new TextStyle(Typeface.Body), 40, "old"), Prefix = "x" });
        string? seen = null;
        // Reads the label from inside the callback, so it catches the old text only if the
        // callback runs before the write.
        display.OnValueChanged = _ => seen = display.Text.Text;
        display.Display(7);
        Assert.Equal(("old", "x7", 7), (seen, display.Text.Text, display.CurrentValue));
    }

    [Fact]
    public void A_spinner_starts_at_a_random_angle_only_about_its_own_axis_and_turns_half_a_circle_a_second()
    {
        Node wheel = Root.Child("Wheel");
        wheel.Add(new RotatingObject());
        robot.Step();
        float start = wheel.Euler.Y;
        Assert.NotEqual(0, start);
        // Turning about the upright axis leaves the up vector where it is, so any tilt in the
        // random start would show here.
        Assert.True(Vector3.Distance(Vectors.Up, Vector3.Transform(Vectors.Up, wheel.Rotation)) < 0.001f, "it stays upright");

        robot.Wait(0.5f);
        // Half a second at 180 degrees a second is 90. DeltaAngle copes with the wrap at 360: from
        // 300 to 30 also counts as 90.
        Assert.Equal(90, Scalar.DeltaAngle(start, wheel.Euler.Y), 0.5f);
        Assert.True(Vector3.Distance(Vectors.Up, Vector3.Transform(Vectors.Up, wheel.Rotation)) < 0.001f, "it stays upright");
    }

    [Fact]
    public void An_arrow_bounces_to_the_top_first_and_then_between_its_points()
    {
        Node arrow = Root.Child("Arrow", new Vector3(0, 5, 0));
        // The arrow starts halfway, at 5, yet the first leg also takes the full 0.5 s. Each wait
        // therefore ends at a turning point.
        arrow.Add(new MovingArrow { Top = Root.Child("Top", new Vector3(0, 10, 0)), Bottom = Root.Child("Bottom"), MoveTime = 0.5f });
        var heights = new List<float>();
        for (int leg = 0; leg < 3; leg++)
        {
            robot.Wait(0.5f);
            heights.Add(MathF.Round(arrow.Position.Y, 1));
        }
        Assert.Equal([10, 0, 10], heights);
    }

    [Fact]
    public void A_hide_that_comes_while_a_show_is_on_its_way_wins()
    {
        RectNode button = Root.Canvas().Area("Button", Place.Sized(100, 100));
        var calls = new List<string>();
        SimpleMenuButtonMover mover = button.Add(new SimpleMenuButtonMover
        {
            HiddenPos = new Vector2(-900, 0),
            Delay = 0.5f,
            AnimationLength = 0.3f,
            OnBeforeShow = () => calls.Add("before show"),
            OnShow = () => calls.Add("shown"),
            OnHide = () => calls.Add("hidden"),
        });
        mover.SmoothShow();
        Assert.Equal(-900, button.AnchoredPosition.X);
        // The delay is over and the 0.3 s slide has run for about 0.1 s, so the hide arrives in
        // mid-movement.
        robot.Wait(0.6f);
        mover.SmoothHide();
        robot.Wait(1);
        Assert.Equal(-900, button.AnchoredPosition.X);
        // The show that was cut off must not report itself as finished, so "shown" is missing.
        Assert.Equal(["before show", "hidden"], calls);
    }

    /// <summary>
    /// Lets a test set the value and see each draw with its frame number. The base method is still
    /// called, so the label gets written as usual.
    /// </summary>
    private sealed class StatProbe : PlayerStatDisplay
    {
        public int Value { get; set; }

        public List<(int Frame, int Value)> Drawn { get; } = [];

        protected override int Getter => Value;

        protected override void UpdateDisplay(int value)
        {
            Drawn.Add((Time.FrameCount, value));
            base.UpdateDisplay(value);
        }
    }
}
