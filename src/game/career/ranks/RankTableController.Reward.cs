/*
 * Offers the reward of the current league and pays it out. DisplayReward fills and shows the view
 * and keeps the caller's callback; the free button then pays the reward once, and the rewarded
 * video pays it double. Both end in GetReward, which checks the saved list of claimed leagues
 * before paying, closes the view and runs the callback.
 */
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Save;
using Vantorra.Game.Services.Ads;

namespace Vantorra.Game.Career.Ranks;

public sealed partial class RankTableController
{
    private const string RewardLevelTemplate = "LEVEL REWARD";

    public required View RewardView { get; init; }

    public required Button FreeRewardButton { get; init; }

    public required Button ADRewardButton { get; init; }

    public required Label RewardLevelText { get; init; }

    public required IValueDisplay<int> RewardEraDisplay { get; init; }

    public required IValueDisplay<int> RewardCoins { get; init; }

    public required IValueDisplay<int> RewardPremium { get; init; }

    [Inject] private Dictionary<(int Era, RankTableLevel Level), (int Coins, int Premium)> Rewards { get; set; } = null!;

    [Inject] private IRewardedVideoController RewardedVideoController { get; set; } = null!;

    private Action? RewardFinishedCallback { get; set; }

    public void FreeReward() => GetReward(1);

    public void ADReward()
    {
        // Asked again at the press, since the button's state dates from when it was last set.
        if (!RewardedVideoController.IsAdReady())
            return;
        PlayerData.AnalyticsData.RewardedVideo("RankTableReward");
        // The first callback pays double; the second pays nothing and only sets the button by
        // whether an ad is ready.
        RewardedVideoController.ShowRewardedVideo(() => GetReward(2), () => ADRewardButton.Interactable = RewardedVideoController.IsAdReady());
    }

    private void DisplayReward(Action finishedCallback)
    {
        RankTableData table = PlayerData.GetCurrentRankTable();
        var (coins, premium) = Rewards[(table.Era, table.Level)];
        (FreeRewardButton.Interactable, ADRewardButton.Interactable) = (true, RewardedVideoController.IsAdReady());
        RewardFinishedCallback = finishedCallback;
        RewardEraDisplay.Display(table.Era);
        // For the level ROOKIES this reads "ROOKIES REWARD".
        RewardLevelText.Text = RewardLevelTemplate.Replace("LEVEL", table.Level.ToString());
        RewardCoins.Display(coins);
        RewardPremium.Display(premium);
        RewardView.Show();
    }

    private void GetReward(int multiplier)
    {
        // Reads the current table again, so it has to be the same league that DisplayReward
        // showed.
        RankTableData table = PlayerData.GetCurrentRankTable();
        var league = (table.Era, table.Level);
        var claimed = PlayerData.GetRankTableRewardsClaimed();
        // A league that is already claimed pays nothing, yet the view still closes and the
        // callback still runs, so the caller is not left waiting. For a reward of 50 coins and 5
        // premium, a multiplier of 2 adds 100 and 10.
        if (!claimed.Contains(league))
        {
            PlayerData.SetCoins(PlayerData.GetCurrentCoins() + multiplier * Rewards[league].Coins);
            PlayerData.SetPremium(PlayerData.GetCurrentPremium() + multiplier * Rewards[league].Premium);
            PlayerData.SetRankTableRewardsClaimed([.. claimed, league]);
        }
        FreeRewardButton.Interactable = ADRewardButton.Interactable = false;
        RewardView.Hide();
        // Comes last, so that the caller goes on with the reward paid and the league marked as
        // claimed.
        RewardFinishedCallback?.Invoke();
    }
}
