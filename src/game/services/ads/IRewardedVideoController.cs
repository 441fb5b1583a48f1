namespace Vantorra.Game.Services.Ads;

/// <summary>What every user of ads talks to.</summary>
public interface IRewardedVideoController
{
    bool IsAdReady();

    /// <summary>One of the callbacks is called when the ad ends; with no ad ready, the failure at once.</summary>
    void ShowRewardedVideo(Action? successCallback, Action? failureCallback);
}
