/*
 * Drives the UI layer headlessly through layout, views, buttons, popups, scrolling and draw lists.
 * Tests build nodes under the shared canvas, then load it into a scene and step frames, since
 * components are started and input is handled while the rig steps. Input goes through the input
 * queue, so a tap passes through the real hit testing. What happened is read back from the shared
 * list of calls, where the order of entries matters.
 */
using Vantorra.Engine.UI.Drawing;

namespace Vantorra.Engine.Tests.UI;

public sealed class UiTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly List<string> calls = [];
    private readonly RectNode canvas = Canvas.Create("Canvas").Box;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_rectangle_keeps_to_its_anchors_when_its_parent_grows()
    {
        RectNode parent = Box(canvas, 200), child = Box(parent, 20);
        child.AnchorMin = child.AnchorMax = Vector2.One;
        // The parent sits at the canvas centre (540, 960), so its upper right corner is half its
        // side away: 540 + 100 and 960 + 100. At side 400 the corner moves to (740, 1160), and the
        // child follows though its own offset is untouched. Setting a world position works
        // backwards: 700 - 740 and 1100 - 1160 give the offset (-40, -60).
        Assert.Equal(new Vector2(640, 1060), child.Position.XY());
        parent.SizeDelta = new Vector2(400);
        Assert.Equal(new Vector2(740, 1160), child.Position.XY());
        child.Position = new Vector3(700, 1100, 0);
        Assert.Equal(new Vector2(-40, -60), child.AnchoredPosition);
    }

    [Fact]
    public void A_view_starts_with_its_scene_then_hides_and_its_components_are_enabled_at_each_showing()
    {
        View view = Box(canvas, 500).Add(new View());
        Box(view.Box, 10).Add(new Probe("p", calls));
        // Steps of the table run in the order they are chained, so the probe is enabled again
        // before "sent" is noted. The earlier disable comes from the view hiding itself after its
        // first start.
        rig.Load(root => root.Add(new ViewTable()).On("Open").Show(view).Do(() => calls.Add("sent")));
        rig.Root.Attach(canvas);
        rig.Step();
        GameEvents.Send("Open");
        Assert.Equal(["p create", "p enable", "p start", "p disable", "p enable", "sent"], calls);

        // With game time stopped the view must still come up, so showing may not depend on scaled
        // time.
        Time.Scale = 0;
        rig.Wait(0.3f);
        Assert.True(view.IsVisible);
    }

    [Fact]
    public void A_button_takes_no_tap_while_it_is_grey_or_its_view_hides_or_when_the_finger_slides_off()
    {
        View view = Box(canvas, 500).Add(new View { StartsShown = true });
        Button button = AddButton(view.Box, "tap");
        Start();
        // The button is 200 wide, so a release 300 to the right of its centre is well outside it
        // and cancels the tap.
        Touch(Screen.Center, Screen.Center + new Vector2(300, 0));
        button.Interactable = false;
        Touch(Screen.Center, Screen.Center);
        button.Interactable = true;
        Assert.Empty(calls);

        Touch(Screen.Center, Screen.Center);
        // No frame passes between the hide and the touch, so the tap arrives while the view is
        // still going away.
        view.Hide();
        Touch(Screen.Center, Screen.Center);
        Assert.Equal(["tap"], calls);
    }

    [Fact]
    public void A_popup_starts_before_its_show_event_is_modal_and_takes_the_back_key()
    {
        AddButton(canvas, "behind").IsBack = true;
        rig.Catalog.AddTemplate(Popup.PathOf("Tip"), () =>
        {
            // A canvas of its own with a higher order puts the popup over the button behind. Its
            // box of 2000 covers the screen, and its one button sits 400 up, so a touch at the
            // centre meets the popup but not that button.
            RectNode own = Canvas.Create("Tip", order: 1).Box;
            Popup tip = Box(own, 2000).Add(new PointerTarget()).Box.Add(new Popup());
            tip.Buttons.Add(Box(tip.Box, 100, y: 400).Add(new Button { IsBack = true }));
            tip.Node.Add(new Probe("p", calls));
            return own;
        });
        Start();
        Popup popup = Popup.Create("Tip");
        popup.ShowStarted += () => calls.Add("shown");
        popup.SetButtonCallbacks(() => popup.Hide());
        popup.Show();
        rig.Step();
        Assert.Equal(["p create", "p enable", "p start", "shown"], calls[..4]);

        Touch(Screen.Center, Screen.Center);
        // Both this popup and the canvas behind have a back button; the key must reach the upper
        // one, whose callback hides the popup.
        InputQueue.PressKey(Key.Escape);
        rig.Wait(0.5f);
        Assert.DoesNotContain("behind", calls);
        Assert.False(popup.Exists() || Popup.LastShown.Exists());
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_content_without_clicking_or_drawing_outside()
    {
        RectNode window = Box(canvas, 400).Add(new Mask()).Box, content = Box(window, 400, y: 200);
        content.Pivot = new Vector2(0.5f, 1);
        content.Add(new FlowLayout(1, 0) { FitsHeight = true });
        ScrollList list = window.Add(new ScrollList(content));
        content.AnchorMin = content.AnchorMax = new Vector2(0.5f, 1);
        for (int i = 0; i < 5; i++)
            AddButton(content, $"row {i}").Node.Add(new Image(VectorSprite.Solid));
        Start();

        // The finger moves up by 100, so the content must follow by at least that much, and may
        // glide on a little. The row under the finger must not count this as a click.
        Touch(Screen.Center - new Vector2(0, 50), Screen.Center + new Vector2(0, 50));
        Assert.InRange(list.Offset, 100, 200);
        InputQueue.Scroll(-20);
        rig.Step();
        // Five rows of 200 make 1000, so in a window of 400 the scroll ends at 600. Row 2 then
        // lies 200 to 400 above the centre, outside the window, and the first touch at 300 must
        // miss it. The second, 100 below the centre, hits the middle of row 4.
        Touch(Screen.Center + new Vector2(0, 300), Screen.Center + new Vector2(0, 300));
        Touch(Screen.Center - new Vector2(0, 100), Screen.Center - new Vector2(0, 100));
        Assert.Equal(["row 4"], calls);

        var drawn = new UiDrawList();
        drawn.Fill(0.5f);
        Assert.Equal(window.ScreenRect, Assert.Single(drawn.Batches.ToArray()).Clip);
    }

    /// <summary>
    /// A side of 2200 covers the canvas of 1080 by 1920, while 1500 covers its width but not its
    /// height. Transparency in either the picture or a group above it is enough to keep the world
    /// drawn.
    /// </summary>
    [Theory]
    [InlineData(2200, 1, 1, true)]
    [InlineData(2200, 0.9f, 1, false)]
    [InlineData(2200, 1, 0.5f, false)]
    [InlineData(1500, 1, 1, false)]
    public void Only_an_opaque_picture_over_the_whole_screen_hides_the_world(float side, float alpha, float groupAlpha, bool hides)
    {
        RectNode group = Box(canvas, side);
        group.Add(new CanvasGroup { Alpha = groupAlpha });
        Box(group, side).Add(new Image(VectorSprite.Solid) { Color = Color.White.WithAlpha(alpha) });
        Start();

        var drawn = new UiDrawList();
        drawn.Fill(0.5f);
        Assert.Equal(hides, drawn.HidesWorld);
    }

    private static RectNode Box(Node parent, float side, float y = 0) =>
        parent.Attach(new RectNode("Box") { SizeDelta = new Vector2(side), AnchoredPosition = new Vector2(0, y) });

    private Button AddButton(Node parent, string call) => Box(parent, 200).Add(new Button { OnClick = () => calls.Add(call) });

    private void Start()
    {
        rig.Load(root => root.Attach(canvas));
        rig.Step();
    }

    /// <summary>
    /// Press and release are queued together, so a drag is one jump from the first point to the
    /// second. The frames stepped afterwards let the UI handle both.
    /// </summary>
    private void Touch(Vector2 down, Vector2 up)
    {
        InputQueue.Press(down);
        InputQueue.Release(up);
        rig.Step(2);
    }
}
