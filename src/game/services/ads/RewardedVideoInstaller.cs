/*
 * Sets up the ad bindings. InstallBindings binds the game id and test mode, which RewardedVideoAds
 * has injected, and then the controller itself. MakeController decides which controller that is.
 */
using Vantorra.Game.Frame.Wiring;

namespace Vantorra.Game.Services.Ads;

/// <summary>Binds the run's ads: the network's, or in a development build a popup that stands for them.</summary>
public sealed class RewardedVideoInstaller : IInstaller
{
    public const string TestCanvasPath = "Prefabs/UI/Ads/Canvas - AdsCanvas";

    public bool AdsTestMode { get; init; }

    public bool UseDummyAds { get; init; }

    public void InstallBindings(Bindings bindings)
    {
        Log.Info("Container bound Android Game ID");
        bindings.Bind(AdServiceIds.AndroidGameID, AdsObjects.CurrentPlatformGameID);
        bindings.Bind(AdsTestMode, AdsObjects.TestMode);
        bindings.BindSingle(_ => MakeController(), eager: true);
    }

    private IRewardedVideoController MakeController()
    {
        // Both conditions must hold for the network: UseDummyAds set, or running in the editor, is
        // enough to choose the popup.
        if (!UseDummyAds && !EditorRuntime.IsRuntimePlatformEditor())
            return Scene.Persistent.Child("RewardedVideoAds").Add(new RewardedVideoAds());
        Resources.Load<Template>(TestCanvasPath).Spawn(Scene.Persistent);
        return new TestRewardedVideo();
    }
}
