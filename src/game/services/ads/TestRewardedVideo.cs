namespace Vantorra.Game.Services.Ads;

/// <summary>A development build's ad: a popup whose buttons mean watched and not watched.</summary>
public sealed class TestRewardedVideo : IRewardedVideoController
{
    public const string PopupName = "TestRewardedVideoPopup";

    private Popup? popup;

    public bool IsAdReady() => !popup.Exists();

    public void ShowRewardedVideo(Action? successCallback, Action? failureCallback)
    {
        popup = Popup.Create(PopupName);
        popup.SetButtonCallbacks(() => End(successCallback), () => End(failureCallback));
        popup.Show();
    }

    private void End(Action? callback)
    {
        popup?.Hide();
        popup = null;
        callback?.Invoke();
    }
}
