using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Results;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Ads;

namespace Vantorra.Game.Minigames.Common;

/// <summary>
/// Ranks a finished minigame's score against three opponents of the era, pays for the place and shows the results. Each game
/// decides what its opponents score and why a loss was lost.
/// </summary>
public sealed class MinigameFinish : Component
{
    private const string RewardTemplate = "+VALUE <sprite=0>", PlayerName = "You";
    private const int Opponents = 3;

    public required View WinView { get; init; }

    public required View LoseView { get; init; }

    public required Node WinResultParent { get; init; }

    public required Node LoseResultParent { get; init; }

    public required IReadOnlyList<Label> CoinRewardTexts { get; init; }

    public required RewardedVideoMoneyButton DoubleCoinsButton { get; init; }

    public required Template PlayerResultTemplate { get; init; }

    public required Template EnemyResultTemplate { get; init; }

    public required Sprite PlayerIcon { get; init; }

    /// <summary>By place, the winner's first.</summary>
    public IReadOnlyList<int> CoinRewards { get; init; } = [100, 50, 20, 0];

    /// <summary>What the last results paid, without the ad's share.</summary>
    public int AwardedCoins { get; private set; }

    /// <summary>The last game's results, best first.</summary>
    public IReadOnlyList<(int Score, string Name)> Scores { get; private set; } = [];

    /// <summary>Whether a win or a loss is on the screen.</summary>
    public bool IsShowingResults => WinView.IsOpen || LoseView.IsOpen;

    [Inject] private DatabaseEnemyFinder EnemyFinder { get; set; } = null!;

    public void ResetFinishScreens()
    {
        WinResultParent.DestroyChildren();
        WinView.Hide(instant: true);
        LoseResultParent.DestroyChildren();
        LoseView.Hide(instant: true);
    }

    /// <summary>Ranks <paramref name="score"/> among opponents who score what <paramref name="rivalScore"/> rolls.</summary>
    /// <param name="lossReason">What analytics is told of a loss; none is reported without one.</param>
    public void Rank(int score, Func<int> rivalScore, LevelType level, LevelLostReason? lossReason)
    {
        // The sort is stable, so the player wins a tie.
        List<Row> rows =
        [
            .. EnemyFinder.EnemiesNames(rand: true, PlayerData.GetCurrentEra()).Take(Opponents)
                .Select(name => new Row(name, rivalScore(), IsPlayer: false))
                .Prepend(new Row(PlayerName, score, IsPlayer: true))
                .OrderByDescending(row => row.Score),
        ];
        Scores = [.. rows.Select(row => (row.Score, row.Name))];
        int place = rows.FindIndex(row => row.IsPlayer);
        bool won = place == 0;
        AwardedCoins = CoinRewards[place];
        PlayerData.SetCoins(PlayerData.GetCurrentCoins() + AwardedCoins);
        ShowReward(AwardedCoins);
        if (won)
        {
            PlayerData.AnalyticsData.WinLevel(level);
            PlayerData.AddTrophyPoints(1, level);
            DoubleCoinsButton.InitButton(AwardedCoins, 0, () => ShowReward(2 * AwardedCoins));
        }
        else if (lossReason is { } reason)
        {
            PlayerData.AnalyticsData.LoseLevel(level, reason);
        }
        Bus.Publish(new GameFinishedPayload(won));
        Bus.Publish(new ShowGameResultsPayload(won));

        foreach (Row row in rows)
        {
            (row.IsPlayer ? PlayerResultTemplate : EnemyResultTemplate).Spawn(won ? WinResultParent : LoseResultParent).Require<ResultObject>()
                .SetupForScore(row.Name, row.Score, row.IsPlayer, eliminated: false, row.IsPlayer ? PlayerIcon : EnemyFinder.GetSmallAvatarSprite(row.Name));
        }
        (won ? WinView : LoseView).Show();
    }

    private void ShowReward(int coins)
    {
        foreach (Label label in CoinRewardTexts)
            label.Text = coins > 0 ? RewardTemplate.Replace("VALUE", coins.ToString()) : "";
    }

    private sealed record Row(string Name, int Score, bool IsPlayer);
}
