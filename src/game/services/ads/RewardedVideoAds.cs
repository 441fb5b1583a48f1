/*
 * Turns the ad network's finished notices into the caller's success or failure callback. OnStart
 * subscribes before it initializes the network, so a notice raised during initialization is heard,
 * and OnDestroy takes both handlers off again. ShowRewardedVideo stores the caller's pair of
 * callbacks, and OnFinished later picks one by the result.
 */
namespace Vantorra.Game.Services.Ads;

/// <summary>Drives the ad network on the game's one placement.</summary>
public sealed class RewardedVideoAds : Component, IRewardedVideoController
{
    private const string LogPrefix = "<color=#ff0000>ORVANE ADS:</color> ";

    [Inject] private IAdNetwork Network { get; set; } = null!;

    [Inject(AdsObjects.CurrentPlatformGameID)] private string GameId { get; set; } = null!;

    [Inject(AdsObjects.TestMode)] private bool TestMode { get; set; }

    private Action? SuccessCallback { get; set; }

    private Action? FailureCallback { get; set; }

    public bool IsAdReady() => Network.IsReady(AdServiceIds.RewardedVideoPlacementID);

    public void ShowRewardedVideo(Action? successCallback, Action? failureCallback)
    {
        // A refused request must not take the place of the ad that is playing, whose reward would be lost.
        if (!IsAdReady())
        {
            Log.Info("ADs not ready, calling failed callback");
            failureCallback?.Invoke();
            return;
        }
        (SuccessCallback, FailureCallback) = (successCallback, failureCallback);
        // The callbacks are stored before this call, so a network that ends the ad at once still
        // finds them.
        Network.Show(AdServiceIds.RewardedVideoPlacementID);
    }

    protected override void OnStart()
    {
        Network.Finished += OnFinished;
        Network.Error += OnError;
        Network.Initialize(GameId, TestMode);
    }

    protected override void OnDestroy()
    {
        Network.Finished -= OnFinished;
        Network.Error -= OnError;
    }

    private static void OnError(string message) => Log.Error(LogPrefix + message);

    /// <summary>
    /// Skipped and Failed both lead to the failure callback, but only Failed is logged as an error.
    /// Notices for other placements are ignored.
    /// </summary>
    private void OnFinished(string placement, AdResult result)
    {
        if (placement != AdServiceIds.RewardedVideoPlacementID)
            return;
        (result == AdResult.Finished ? SuccessCallback : FailureCallback)?.Invoke();
        if (result == AdResult.Failed)
            Log.Error("<color=#ff0000>ORVANE ADS:</color> DNF because of an error.");
    }
}
