/*
 * Turns the finish news of both tappers into a winner, a payout and a results screen.
 * RefuelStartPayload clears the stack and restarts the clock; Collect then stacks each finish, and
 * the first one sets off the delayed ShowResults. ShowResults stops a tapper who is still going,
 * takes the oldest entry as the winner, and saves a won prize before it announces the results.
 */
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Results;
using Vantorra.Game.Save;
using Vantorra.Game.Services.Ads;

namespace Vantorra.Game.Minigames.Refuel;

/// <summary>Collects the two finishes, stops the loser a second after the winner, pays a win and shows the results.</summary>
public sealed class RefuelResultsDisplay : Component
{
    public const string RewardTemplate = "+COIN <sprite=0> +PREMIUM <sprite=2>";

    /// <summary>Game seconds between the first finish and the results.</summary>
    private const float ResultsDelay = 1;

    /// <summary>
    /// In order of arrival, so the bottom entry is the first finisher.
    /// </summary>
    private readonly Stack<(FinishRefuelPayload Finish, float Seconds)> Results = [];
    private float StartTime;
    private bool showingResults;

    public required View WinScreen { get; init; }

    public required View LoseScreen { get; init; }

    /// <summary>The two gauges, which go at the first finish.</summary>
    public required View ProgressBars { get; init; }

    public required Node WinResultsHolder { get; init; }

    public required Node LoseResultsHolder { get; init; }

    public required Template PlayerResultTemplate { get; init; }

    public required Template EnemyResultTemplate { get; init; }

    public required RewardedVideoMoneyButton WinScreenRewardedVideoButton { get; init; }

    public required Label WinRewardText { get; init; }

    public required ParticleSystem coinsSplat { get; init; }

    protected override void OnCreate()
    {
        Subscribe<RefuelStartPayload>(_ => Restart());
        Subscribe<FinishRefuelPayload>(Collect);
    }

    private static string Reward(int coins, int premium) =>
        RewardTemplate.Replace("COIN", $"{coins}").Replace("PREMIUM", $"{premium}");

    private void Restart()
    {
        (showingResults, StartTime) = (false, Time.Game);
        Results.Clear();
    }

    private void Collect(FinishRefuelPayload finish)
    {
        float seconds = Time.Game - StartTime;
        Log.Info($"{finish.PersonData.Name} refuelled in {seconds} s");
        Results.Push((finish, seconds));
        // This becomes the pace that the bot copies in the next game: 60 taps in 12 seconds save
        // 0.2. With no taps the old pace is kept, which also avoids dividing by zero.
        if (finish.isPlayer && finish.Clicks > 0)
            PlayerData.SetLastRefuelAvgClickDelay(seconds / finish.Clicks);
        // The second finish is only recorded; the timer for the results is already running.
        if (showingResults)
            return;
        showingResults = true;
        ProgressBars.Hide();
        Tween.After(this, ResultsDelay, ShowResults);
        // Only the first finish gets this far, so the coins fly for a winning player and not for
        // one who was stopped.
        if (finish.isPlayer)
            coinsSplat.Play();
    }

    private void ShowResults()
    {
        // One entry means that the other tapper is still going. It answers with a finish of its
        // own, which Collect stacks, and which must arrive before the loop below for both rows to
        // appear.
        if (Results.Count == 1)
            Bus.Publish(new ForceRefuelResultsPayload());
        WinRewardText.Text = Reward(RefuelController.CoinReward, RefuelController.PremiumReward);
        // A stack is enumerated from the newest entry to the oldest, so Last is the first
        // finisher.
        bool won = Results.Last().Finish.isPlayer;
        if (won)
        {
            PlayerData.AddTrophyPoints(1, LevelType.Refuel);
            PlayerData.SetCoins(PlayerData.GetCurrentCoins() + RefuelController.CoinReward);
            PlayerData.SetPremium(PlayerData.GetCurrentPremium() + RefuelController.PremiumReward);
            PlayerData.AnalyticsData.WinLevel(LevelType.Refuel);
            // The callback only rewrites the text to twice the prize; it saves no money itself.
            WinScreenRewardedVideoButton.InitButton(
                RefuelController.CoinReward,
                RefuelController.PremiumReward,
                () => WinRewardText.Text = Reward(2 * RefuelController.CoinReward, 2 * RefuelController.PremiumReward));
        }
        else
        {
            PlayerData.AnalyticsData.LoseLevel(LevelType.Refuel, new LevelLostReason(LevelLostReason.Refuel.FinishedLast));
        }
        Bus.Publish(new GameFinishedPayload(won));
        Bus.Publish(new ShowGameResultsPayload(won));

        Node holder = won ? WinResultsHolder : LoseResultsHolder;
        // Pops the newest first, so the loser's row is spawned before the winner's.
        while (Results.TryPop(out var result))
        {
            RefuelPersonData person = result.Finish.PersonData;
            (result.Finish.isPlayer ? PlayerResultTemplate : EnemyResultTemplate).Spawn(holder).Require<ResultObject>()
                .SetupForTime(person.Name, result.Seconds, result.Finish.isPlayer, eliminated: false, person.Avatar, ResultObject.NoResult);
        }
        (won ? WinScreen : LoseScreen).Show();
    }
}
