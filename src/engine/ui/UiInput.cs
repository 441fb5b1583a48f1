/*
 * Dispatch turns the pointer's state into hovers, scrolls, drags and clicks, and Escape into Back.
 * It finds what lies under the pointer with TargetAt, which runs Search over the canvases, and
 * keeps the press in one Gesture from call to call. A drag may hand the press over to a
 * ScrollList, and a release clicks only if the pointer is still on the pressed button.
 */
namespace Vantorra.Engine.UI;

/// <summary>Hands the pointer and the back key to the UI.</summary>
public static class UiInput
{
    /// <summary>
    /// In screen points: a press at Y 100 is still a tap at 124 and becomes a drag at 125.
    /// </summary>
    private const float DragThreshold = 24;
    private static readonly PerRun<Gesture> Current = new(() => new Gesture());

    public static bool IsPointerOverUi => TargetAt(Pointer.Position) is not null;

    internal static PointerTarget? Hovered => Current.Value.Hovered;

    internal static PointerTarget? Pressed => Current.Value.Pressed;

    /// <summary>The topmost thing that takes the pointer at a screen point.</summary>
    public static PointerTarget? TargetAt(Vector2 point)
    {
        PointerTarget? found = null;
        for (int i = Canvas.Running.Count - 1; i >= 0 && found is null; i--)
            found = Search(Canvas.Running[i].Node, point);
        return found;
    }

    /// <summary>Whether a tap on the button's middle would click it now.</summary>
    public static bool CanTap(Button button)
    {
        Vector2 middle = button.Box.ScreenRect.Center;
        // Comparing with TargetAt rules out a button that is covered, masked away or in a view
        // that is closing.
        return button is { IsRunning: true, Interactable: true } && Screen.Rect.Contains(middle) && TargetAt(middle) == button;
    }

    /// <summary>The back action: clicks the topmost back button within reach, or else sends the game event "Back".</summary>
    public static void Back()
    {
        if (Canvas.Running.SelectMany(canvas => canvas.Node.GetAllInChildren<Button>()).LastOrDefault(b => b.IsBack && CanTap(b)) is { } button)
            button.Click();
        else
            GameEvents.Send(GameEvents.Back);
    }

    internal static void Dispatch()
    {
        if (Keyboard.WentDown(Key.Escape))
            Back();

        Gesture gesture = Current.Value;
        Vector2 at = Pointer.Position, moved = at - gesture.LastPosition;
        gesture.LastPosition = at;
        // An idle frame skips the search, so Hovered keeps its last value even if the UI moves
        // under a still pointer.
        if (moved == Vector2.Zero && !Pointer.WentDown && !Pointer.WentUp && Pointer.Wheel == 0)
            return;

        gesture.Hovered = TargetAt(at);
        if (Pointer.Wheel != 0)
            gesture.Hovered?.Node.GetInParent<ScrollList>()?.Turn(Pointer.Wheel);

        if (Pointer.WentDown)
        {
            (gesture.Pressed, gesture.PressedAt) = (gesture.Hovered, at);
        }
        else if (gesture.Pressed?.Node.GetInParent<ScrollList>() is { } list && (gesture.Pressed == list || MathF.Abs(at.Y - gesture.PressedAt.Y) > DragThreshold))
        {
            // From here the list is the pressed target: later moves scroll it without the
            // threshold, and the release finds no Button to click.
            gesture.Pressed = list;
            list.Drag(moved.Y);
        }

        if (!Pointer.WentUp)
            return;
        PointerTarget? pressed = gesture.Pressed;
        gesture.Pressed = null;
        if (pressed == gesture.Hovered)
            (pressed as Button)?.Click();
    }

    private static PointerTarget? Search(Node node, Vector2 point)
    {
        if (!node.IsActive || node.Get<CanvasGroup>() is { TakesPointer: false } || node.Get<View>() is { TakesPointer: false })
            return null;
        if (node.Get<Mask>() is { } mask && !mask.Box.ScreenRect.Contains(point))
            return null;
        // Later siblings are tried before earlier ones, and children before the node itself. A
        // child can be hit outside its parent's rectangle unless a Mask cuts it off.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point) is { } found)
                return found;
        }
        return node.Get<PointerTarget>() is { IsRunning: true } target && target.Box.ScreenRect.Contains(point) ? target : null;
    }

    private sealed class Gesture
    {
        public PointerTarget? Hovered { get; set; }
        public PointerTarget? Pressed { get; set; }
        public Vector2 PressedAt { get; set; }
        public Vector2 LastPosition { get; set; }
    }
}
