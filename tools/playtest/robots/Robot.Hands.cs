namespace Vantorra.Playtest.Robots;

public sealed partial class Robot
{
    /// <summary>A spot that no screen puts a button on.</summary>
    public static readonly Vector2 OpenGround = new(540, 1000);

    /// <summary>The buttons that a player could tap now.</summary>
    public IEnumerable<Button> Buttons => OnScreen<Button>().Where(UiInput.CanTap);

    /// <summary>The words on the screen, without their tags.</summary>
    public IEnumerable<string> Texts => OnScreen<Label>().Select(label => label.PlainText);

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The topmost button within reach that has this name, or a label that says exactly this.</summary>
    public Button? FindButton(string nameOrText) => OnScreen<Button>().LastOrDefault(button =>
        (button.Node.Name == nameOrText || button.Node.GetAllInChildren<Label>().Any(label => label.PlainText == nameOrText)) && UiInput.CanTap(button));

    public bool CanTap(string nameOrText) => FindButton(nameOrText) is not null;

    /// <summary>Waits for a button to come within reach and to rest, then taps it.</summary>
    public void Tap(string nameOrText, float timeout = 30)
    {
        Vector2? before = null, now = null;
        WaitUntil(IsAtRest, timeout, what: $"a button \"{nameOrText}\"");
        Tap(now!.Value);

        bool IsAtRest()
        {
            (before, now) = (now, FindButton(nameOrText)?.Box.ScreenRect.Center);
            return now is { } at && before is { } was && Vector2.Distance(at, was) < 2;
        }
    }

    public void Tap(Button button) => Tap(button.Box.ScreenRect.Center);

    public void Tap(Vector2 point)
    {
        InputQueue.Press(point);
        InputQueue.Release(point);
        Step(2);
    }

    /// <summary>Puts the finger down or lifts it; the game sees that in the next frame.</summary>
    public void Hold(bool down, Vector2? point = null)
    {
        if (down)
            InputQueue.Press(point ?? OpenGround);
        else
            InputQueue.Release(point ?? OpenGround);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Hold(true, from);
        for (int i = 0; i <= frames; i++)
        {
            InputQueue.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Hold(false, to);
        Step();
    }

    public void Press(Key key)
    {
        InputQueue.PressKey(key);
        Step();
    }

    private static IEnumerable<T> OnScreen<T>() where T : UiComponent =>
        Canvas.Running.SelectMany(canvas => canvas.Node.GetAllInChildren<T>())
            .Where(found => found.IsRunning && found.Node.GetInParent<View>()?.IsOpen != false && !found.Box.ScreenRect.Intersect(Screen.Rect).IsEmpty);
}
