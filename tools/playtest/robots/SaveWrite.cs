namespace Vantorra.Playtest.Robots;

/// <summary>The kinds of write that reach the save, at which a test may have the game die.</summary>
public enum SaveWrite
{
    /// <summary>What has changed since the last commit, as a frame ends or start-up keeps its values.</summary>
    Commit,

    /// <summary>The values that start-up has checked, kept whole as the last-good copy.</summary>
    LastGoodCopy,
}
