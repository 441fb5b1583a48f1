/*
 * Offers coins and premium for watching an ad. InitButton stores the amounts and callbacks and
 * enables the button if an ad is ready. ButtonPress starts the ad, whose end leads to Reward or
 * Fail. Reward pays and then sets both amounts to zero, so another call without a new InitButton
 * would hand out nothing.
 */
using Vantorra.Game.Save;

namespace Vantorra.Game.Services.Ads;

/// <summary>The "watch an ad for this" button of the result screens. It pays once for each arming.</summary>
public sealed class RewardedVideoMoneyButton : Component
{
    public required string AnalyticsSourceName { get; init; }

    public required Button Button { get; init; }

    public int CoinReward { get; private set; }

    public int PremiumReward { get; private set; }

    [Inject] private IRewardedVideoController RewardedVideo { get; set; } = null!;

    private Action? SuccessCallback { get; set; }

    private Action? FailureCallback { get; set; }

    private Action<int, int>? AlternateRewardCallback { get; set; }

    /// <summary>Arms the button. An <paramref name="alternateRewardCallback"/> is handed the coins and premium in place of the wallet.</summary>
    public void InitButton(int coinReward, int premiumReward, Action? successCallback = null, Action? failureCallback = null, Action<int, int>? alternateRewardCallback = null)
    {
        Log.Info($"Button {AnalyticsSourceName} init, coins: {coinReward} premium: {premiumReward}");
        (CoinReward, PremiumReward) = (coinReward, premiumReward);
        (SuccessCallback, FailureCallback, AlternateRewardCallback) = (successCallback, failureCallback, alternateRewardCallback);
        Button.Interactable = RewardedVideo.IsAdReady();
    }

    public void ButtonPress()
    {
        // Disabled before the ad starts, so that a second press can't start another; InitButton is
        // what enables it again.
        Button.Interactable = false;
        if (RewardedVideo.IsAdReady())
            RewardedVideo.ShowRewardedVideo(Reward, Fail);
    }

    protected override void OnCreate() => Button.OnClick = ButtonPress;

    private void Fail()
    {
        Log.Info($"button {AnalyticsSourceName} AD Failure");
        FailureCallback?.Invoke();
    }

    private void Reward()
    {
        Log.Info($"button {AnalyticsSourceName} rewarding player for AD with {CoinReward} coins and {PremiumReward} premium, alternate reward {AlternateRewardCallback is not null}");
        // With 100 coins and 5 premium armed, the alternate receives (100, 5) and the balances are
        // not changed here.
        if (AlternateRewardCallback is { } alternate)
        {
            alternate(CoinReward, PremiumReward);
        }
        else
        {
            PlayerData.SetCoins(PlayerData.GetCurrentCoins() + CoinReward);
            PlayerData.SetPremium(PlayerData.GetCurrentPremium() + PremiumReward);
        }
        (CoinReward, PremiumReward, Button.Interactable) = (0, 0, false);
        PlayerData.AnalyticsData.RewardedVideo(AnalyticsSourceName);
        // Runs after the payout and the reset, so the callback sees the new balances and can arm
        // the button again without the reset undoing it.
        SuccessCallback?.Invoke();
    }
}
