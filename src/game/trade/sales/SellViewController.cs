using Vantorra.Game.Save;
using Vantorra.Game.Services.Ads;
using Vantorra.Game.Services.Reports;

namespace Vantorra.Game.Trade.Sales;

/// <summary>A choice of three ways to sell: for nothing, after an ad that pays premium, or for premium that pays coins. It is made once.</summary>
public abstract class SellViewController : Component
{
    public const int PremiumCost = 10, AdPremiumBonus = 5, PremiumCoinReward = 200;

    /// <summary>The screen's parts; the controller belongs on the object of their view.</summary>
    public required SaleOptions Options { get; init; }

    /// <summary>Told the fame that the sale will bring.</summary>
    public Action<int>? OnPlayerChoseSell { get; set; }

    /// <summary>Seconds from the choice to the room that completes the sale.</summary>
    public float SceneChangeDelay { get; init; } = 0.7f;

    /// <summary>What is sold, as logs and reports name it.</summary>
    protected abstract string Goods { get; }

    private bool PlayerChoseSell { get; set; }

    [Inject] private IRewardedVideoController RewardedVideo { get; set; } = null!;

    public abstract int GetSellFame();

    public void RefreshScreen()
    {
        PlayerChoseSell = false;
        Options.FreeSellRewardDisplay.Display(GetSellFame());
        Options.ADSellRewardDisplay.Display(GetSellFame());
        Options.PremiumSellRewardDisplay.Display(GetSellFame());
        Options.PremiumSellCarCoinReward.Display(PremiumCoinReward);
        RefreshButtons();
    }

    public void FreeSell()
    {
        if (!PlayerChoseSell)
            Sell(Analytics.SellOption.Free);
    }

    public void ADSell()
    {
        if (PlayerChoseSell)
            return;
        PlayerChoseSell = true;
        if (!RewardedVideo.IsAdReady())
        {
            AdFailure();
            return;
        }

        Log.Info($"Playing {Goods} Sell AD");
        PlayerData.AnalyticsData.RewardedVideo($"{Goods}ADSell");
        RewardedVideo.ShowRewardedVideo(AdSuccess, AdFailure);
    }

    public void PremiumSell()
    {
        if (PlayerChoseSell)
            return;
        if (PlayerData.GetCurrentPremium() < PremiumCost)
        {
            Log.Info("Not enough premium");
            return;
        }

        Sell(Analytics.SellOption.Premium, () => PlayerData.SetPremium(PlayerData.GetCurrentPremium() - PremiumCost));
    }

    /// <summary>At the choice, in the same step as its payment: saves what the sale brings, or what is owed for it.</summary>
    protected abstract void HandOver(Analytics.SellOption option, int fame, int coins);

    /// <summary>After the delay: opens that room.</summary>
    protected abstract void Proceed(Analytics.SellOption option);

    protected override void OnCreate()
    {
        (Options.FreeSellButton.OnClick, Options.AdSellButton.OnClick, Options.PremiumSellButton.OnClick) = (FreeSell, ADSell, PremiumSell);
        Options.View.ShowStarted += RefreshScreen;
    }

    // An ad can finish loading, and premium can be bought, while the screen is up.
    protected override void OnUpdate() => RefreshButtons();

    private void RefreshButtons()
    {
        Options.FreeSellButton.Interactable = Options.CloseButton.Interactable = !PlayerChoseSell;
        Options.AdSellButton.Interactable = !PlayerChoseSell && RewardedVideo.IsAdReady();
        Options.PremiumSellButton.Interactable = !PlayerChoseSell && PlayerData.GetCurrentPremium() >= PremiumCost;
    }

    private void AdFailure()
    {
        Log.Info($"{Goods} AD Sell Failure");
        RefreshScreen();
    }

    private void AdSuccess()
    {
        Log.Info($"{Goods} AD Sell Success");
        Log.Info($"Giving player {AdPremiumBonus} canisters for AD Sell");
        Sell(Analytics.SellOption.AD, () => PlayerData.SetPremium(PlayerData.GetCurrentPremium() + AdPremiumBonus));
    }

    /// <param name="pay">The sale's payment, which is saved together with what it brings.</param>
    private void Sell(Analytics.SellOption option, Action? pay = null)
    {
        PlayerChoseSell = true;
        RefreshButtons();
        int fame = GetSellFame();
        Preferences.Current.Atomically(() =>
        {
            pay?.Invoke();
            HandOver(option, fame, option == Analytics.SellOption.Premium ? PremiumCoinReward : 0);
        });
        OnPlayerChoseSell?.Invoke(fame);
        Tween.After(this, SceneChangeDelay, () => Proceed(option));
    }
}
