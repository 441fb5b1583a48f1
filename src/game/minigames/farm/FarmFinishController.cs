using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Results;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Ads;

namespace Vantorra.Game.Minigames.Farm;

/// <summary>Ranks a finished game against three opponents of the era, pays for the place and shows the results.</summary>
public sealed class FarmFinishController : Component
{
    private const string RewardTemplate = "+VALUE <sprite=0>", PlayerName = "You";
    private const int Opponents = 3;
    private const float LowestRivalScore = 20, HighestRivalScore = 360;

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

    [Inject] private DatabaseEnemyFinder EnemyFinder { get; set; } = null!;

    public void ResetFinishScreens()
    {
        WinResultParent.DestroyChildren();
        WinView.Hide(instant: true);
        LoseResultParent.DestroyChildren();
        LoseView.Hide(instant: true);
    }

    protected override void OnStart() => Subscribe<FarmFinishPayload>(DisplayResults);

    private void DisplayResults(FarmFinishPayload game)
    {
        // The sort is stable, so the player wins a tie.
        List<Row> rows =
        [
            .. EnemyFinder.EnemiesNames(rand: true, PlayerData.GetCurrentEra()).Take(Opponents)
                .Select(name => new Row(name, (int)MathF.Round(Rng.Range(LowestRivalScore, HighestRivalScore)), IsPlayer: false))
                .Prepend(new Row(PlayerName, game.Score, IsPlayer: true))
                .OrderByDescending(row => row.Score),
        ];
        int place = rows.FindIndex(row => row.IsPlayer);
        bool won = place == 0;
        AwardedCoins = CoinRewards[place];
        PlayerData.SetCoins(PlayerData.GetCurrentCoins() + AwardedCoins);
        ShowReward(AwardedCoins);
        if (won)
            RecordWin();
        else
            RecordLoss(game.PerfectJumps);
        Bus.Publish(new GameFinishedPayload(won));
        Bus.Publish(new ShowGameResultsPayload(won));

        foreach (Row row in rows)
        {
            (row.IsPlayer ? PlayerResultTemplate : EnemyResultTemplate).Spawn(won ? WinResultParent : LoseResultParent).Require<ResultObject>()
                .SetupForScore(row.Name, row.Score, row.IsPlayer, eliminated: false, row.IsPlayer ? PlayerIcon : EnemyFinder.GetSmallAvatarSprite(row.Name));
        }
        (won ? WinView : LoseView).Show();
    }

    private void RecordWin()
    {
        PlayerData.AnalyticsData.WinLevel(LevelType.Jumps);
        PlayerData.AddTrophyPoints(1, LevelType.Jumps);
        DoubleCoinsButton.InitButton(AwardedCoins, 0, () => ShowReward(2 * AwardedCoins));
    }

    private static void RecordLoss(int perfectJumps)
    {
        LevelLostReason.Jumps? missed = perfectJumps switch
        {
            0 => LevelLostReason.Jumps.Missed3,
            1 => LevelLostReason.Jumps.Missed2,
            2 => LevelLostReason.Jumps.Missed1,
            _ => null,
        };
        if (missed is { } reason)
            PlayerData.AnalyticsData.LoseLevel(LevelType.Jumps, new LevelLostReason(reason));
    }

    private void ShowReward(int coins)
    {
        foreach (Label label in CoinRewardTexts)
            label.Text = coins > 0 ? RewardTemplate.Replace("VALUE", coins.ToString()) : "";
    }

    private sealed record Row(string Name, int Score, bool IsPlayer);
}
