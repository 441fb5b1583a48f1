using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Trophies.Room;

/// <summary>The dot that tells of a cup won since the trophy room was last opened.</summary>
public sealed class AchievementsAvailable : Component
{
    public required Image NotifImage { get; init; }

    protected override void OnEnable() => NotifImage.Enabled = !PlayerData.LastDisplayedTrophiesAreCurrent();
}
