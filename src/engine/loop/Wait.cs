/*
 * Pairs a kind of wait with a duration in seconds or a condition, for Routine to check each frame.
 */
namespace Vantorra.Engine.Loop;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly record struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) => (Kind, Duration, Condition) = (kind, duration, condition);

    /// <summary>
    /// Has zero duration, and so ends in the next frame, even while game time is paused.
    /// </summary>
    public static Wait Frame => new(WaitKind.RealTime);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float gameSeconds) => new(WaitKind.GameTime, gameSeconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    /// <summary>
    /// Also ends when the routine was stopped early or never ran, because only IsRunning is asked.
    /// </summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsActive);
}
