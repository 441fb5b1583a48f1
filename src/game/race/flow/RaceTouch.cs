namespace Vantorra.Game.Race.Flow;

/// <summary>
/// The pointer as the race feels it. A pause stills it from the frame in which game time stops: the race keeps the finger it had
/// and is neither pressed nor let go. In the first frame that runs again it is pressed by a finger that is down then and was not
/// before, and let go by one that has gone meanwhile, so that it never holds a finger that is not there.
/// </summary>
public sealed class RaceTouch
{
    private bool heldWhenPaused;
    private int stillFrom = int.MaxValue, stillUntil = int.MaxValue;

    // Kept apart from the pause, which may begin again in the very frame that catches up with the last one.
    private (int Frame, bool WasHeld) catchUp = (-1, false);

    public bool IsHeld => IsStill ? heldWhenPaused : Pointer.IsHeld;

    public bool WentDown => Went(down: true);

    public bool WentUp => Went(down: false);

    private static int Frame => Time.FrameCount;

    private bool IsStill => Frame >= stillFrom && Frame < stillUntil;

    /// <summary>Call it in the frame in which <see cref="Time.Paused"/> is set, whose game time still runs.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
            (heldWhenPaused, stillFrom, stillUntil) = (IsHeld, Frame + 1, int.MaxValue);
        else
            catchUp = (stillUntil = Frame + 1, heldWhenPaused);
    }

    private bool Went(bool down)
    {
        if (IsStill)
            return false;
        if (Frame == catchUp.Frame)
            return catchUp.WasHeld != down && Pointer.IsHeld == down;
        return down ? Pointer.WentDown : Pointer.WentUp;
    }
}
