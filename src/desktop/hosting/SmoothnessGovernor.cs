namespace Vantorra.Desktop.Hosting;

/// <summary>Gives up anti-aliasing, for the rest of the run, on a machine that cannot keep up with it.</summary>
internal sealed class SmoothnessGovernor(bool isSoftware)
{
    private const int SlowFramesToGiveUp = 45;

    /// <summary>A software renderer has no display to wait for, so it can be held to a finer mark than a missed refresh.</summary>
    private readonly float slowSeconds = isSoftware ? 0.025f : 0.04f;

    private int slowFrames;

    /// <summary>Takes the time that a frame took. Fast frames cancel slow ones, so loading a scene changes nothing.</summary>
    public bool Allows(float frameSeconds)
    {
        if (slowFrames == SlowFramesToGiveUp)
            return false;
        slowFrames = Math.Max(0, slowFrames + (frameSeconds > slowSeconds ? 1 : -1));
        if (slowFrames == SlowFramesToGiveUp)
            Log.Info("Frames are slow, so anti-aliasing is now off.");
        return true;
    }
}
