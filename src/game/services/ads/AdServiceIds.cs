namespace Vantorra.Game.Services.Ads;

/// <summary>The game's names at the ad network. The game ids are placeholders until there is a real network to register with.</summary>
public static class AdServiceIds
{
    public const string RewardedVideoPlacementID = "rewardedVideo";
    public const string AndroidGameID = "placeholder-android";
    public const string IOSGameID = "placeholder-ios";
}
