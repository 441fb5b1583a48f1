using Vantorra.Game.Save;
using Vantorra.Game.Services.Ads;

namespace Vantorra.Game.Trade.Shop;

/// <summary>The tile that counts down to the shop's next car, and brings it at once for an ad.</summary>
public sealed class CarBrowserTimer : Component
{
    public required Label TimerDisplay { get; init; }

    public required Button AdButton { get; init; }

    [Inject] private CarsShopController Shop { get; set; } = null!;

    [Inject] private IRewardedVideoController RewardedVideo { get; set; } = null!;

    public void GetNow()
    {
        if (!RewardedVideo.IsAdReady())
            return;
        PlayerData.AnalyticsData.RewardedVideo("CarsGetNow");
        RewardedVideo.ShowRewardedVideo(Shop.ForceRefreshOnRewardedVideo, null);
    }

    protected override void OnCreate() => AdButton.OnClick = GetNow;

    protected override void OnStart() => StartRoutine(CountDown());

    protected override void OnUpdate() => AdButton.Interactable = RewardedVideo.IsAdReady();

    private IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            float left = CarsShopController.SecondsToRefresh();
            TimerDisplay.Text = $"New offers in<BR>{FloatTime.TotalMinutes(left):00}:{FloatTime.Seconds(left):00}";
            yield return Wait.RealSeconds(1);
            // The calendar can run ahead of the shop's own timer, as it does while the machine sleeps.
            Shop.AttemptRefreshShop();
        }
    }
}
