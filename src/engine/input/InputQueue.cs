namespace Vantorra.Engine.Input;

/// <summary>
/// Where the host posts input as it happens. A frame takes at most one press or release and leaves the rest for the next,
/// so even the briefest tap is seen as a press, a hold and a release.
/// </summary>
public static class InputQueue
{
    private static readonly PerRun<InputState> Current = new(() => new InputState());
    private static readonly PerRun<Queue<Posted>> Pending = new(() => new Queue<Posted>());

    internal static InputState State => Current.Value;

    public static void Move(Vector2 position) => Pending.Value.Enqueue(new Posted(position));

    public static void Press(Vector2 position) => Pending.Value.Enqueue(new Posted(position, Held: true));

    public static void Release(Vector2 position) => Pending.Value.Enqueue(new Posted(position, Held: false));

    public static void Scroll(float notches) => Pending.Value.Enqueue(new Posted(Wheel: notches));

    public static void PressKey(Key key) => Pending.Value.Enqueue(new Posted(Key: key));

    internal static void BeginFrame()
    {
        InputState state = State;
        (state.WentDown, state.WentUp, state.Wheel, state.Keys) = (false, false, 0, Key.None);
        while (!state.WentDown && !state.WentUp && Pending.Value.TryDequeue(out Posted posted))
        {
            state.Position = posted.Position ?? state.Position;
            state.Wheel += posted.Wheel;
            state.Keys |= posted.Key;
            if (posted.Held is { } held && held != state.IsHeld)
                (state.IsHeld, state.WentDown, state.WentUp) = (held, held, !held);
        }
    }

    private readonly record struct Posted(Vector2? Position = null, bool? Held = null, float Wheel = 0, Key Key = Key.None);
}
