/*
 * Shows one ad at a time as a popup and reports how it ended through Finished. The button gives
 * Skipped, the full countdown Finished, and a popup destroyed while still waiting Failed.
 * ServicePopup lets only the first of these through, so each ad that is shown reports at most
 * once.
 */
using Vantorra.Content.Services;
using Vantorra.Game.Services.Ads;

namespace Vantorra.Desktop.Services;

/// <summary>Stands in for an ad network: each ad is a five-second card for the next invented product.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    private const float Seconds = 5;

    private bool isInitialized;
    private int shown;
    private ServicePopup? playing;

    public event Action<string, AdResult>? Finished;

    public event Action<string>? Error;

    public void Initialize(string gameId, bool testMode) => isInitialized = true;

    /// <summary>
    /// An answered card stays in the field but no longer waits, so it does not block the next ad.
    /// </summary>
    public bool IsReady(string placement) => isInitialized && playing is not { IsWaiting: true };

    public void Show(string placement)
    {
        if (!IsReady(placement))
        {
            Error?.Invoke($"No ad is ready for {placement}.");
            return;
        }

        ServicePopup card = playing = ServicePopup.Open(AdCard.PopupName(shown++), () => Finished?.Invoke(placement, AdResult.Failed));
        card.Popup.SetButtonCallbacks(() => End(AdResult.Skipped));
        ProgressBar countdown = card.Node.GetInChildren<ProgressBar>()!;
        Tween.FromTo(card, 0, 1, Seconds, share => countdown.SetProgress(share)).SetEase(Ease.Linear).OnRealTime().OnComplete(() => End(AdResult.Finished));

        // Answer clears IsWaiting before it runs this callback, so a handler of Finished can
        // already show another ad.
        void End(AdResult result) => card.Answer(() => Finished?.Invoke(placement, result));
    }
}
