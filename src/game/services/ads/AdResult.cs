/*
 * Names how an ad ended; RewardedVideoAds rewards only Finished.
 */
namespace Vantorra.Game.Services.Ads;

public enum AdResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
