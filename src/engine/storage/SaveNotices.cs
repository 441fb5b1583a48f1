namespace Vantorra.Engine.Storage;

/// <summary>What the player is told when something is wrong with the save.</summary>
public static class SaveNotices
{
    public const string Restored = "Your save was damaged, so the last good copy was loaded. The damaged file has been kept beside it.";

    public const string StartedOver = "Your save was damaged and there is no good copy, so a new game begins. The damaged file has been kept.";

    public const string NotSaving = "Your progress is not being saved: the disk may be full, or the folder read-only. The game will keep trying.";
}
