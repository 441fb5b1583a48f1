using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Results;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Ads;

namespace Vantorra.Game.Minigames.Parking;

/// <summary>Ranks a finished game against three stunt drivers of the era, pays for the place and shows the results.</summary>
public sealed class ParkingFinishController : Component
{
    public const string RewardTemplate = "+VALUE <sprite=0>", PlayerName = "You";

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

    /// <summary>What the opponents may score: sums that three takes can make.</summary>
    public IReadOnlyList<int> PossibleScores { get; init; } =
        [0, 10, 20, 30, 40, 50, 60, 100, 110, 120, 130, 140, 150, 160, 200, 210, 220, 230, 240, 250, 260, 300];

    /// <summary>By place, the winner's first.</summary>
    public IReadOnlyList<int> CoinRewards { get; init; } = [100, 50, 20, 0];

    /// <summary>What the last results paid, without the ad's share.</summary>
    public int AwardedCoins { get; private set; }

    /// <summary>The ranked results of the last game, highest first.</summary>
    public IReadOnlyList<(int Score, string Name)> Scores { get; private set; } = [];

    /// <summary>Whether a win or a loss is on the screen.</summary>
    public bool IsShowingResults => WinView.IsOpen || LoseView.IsOpen;

    [Inject] private DatabaseEnemyFinder EnemyFinder { get; set; } = null!;

    public void ResetFinishScreens()
    {
        foreach (var (view, parent) in new[] { (WinView, WinResultParent), (LoseView, LoseResultParent) })
        {
            parent.GetAllInChildren<ResultObject>(includeInactive: true).ForEach(row => row.Node.Destroy());
            view.Hide(instant: true);
        }
    }

    public void DecideWhatToDo(ParkingFinishedPayload game)
    {
        Log.Info($"finish, perfect: {game.PerfectParkings}, cars hit: {game.HitCars}, score: {game.Score}");
        List<(int Score, string Name)> scores = [(game.Score, PlayerName)];

        // A game of three perfect parkings always wins.
        int[] pool = [.. PossibleScores.Where(score => game.PerfectParkings < ParkingEngine.MoviesPerGame || score < game.Score)];
        foreach (string name in EnemyFinder.EnemiesNames(rand: true, PlayerData.GetCurrentEra()).Take(Opponents))
            scores.Add((pool[Rng.Range(0, pool.Length)], name));

        // The sort is stable, so the player wins a tie.
        Scores = [.. scores.OrderByDescending(entry => entry.Score)];
        int place = Scores.ToList().FindIndex(entry => entry.Name == PlayerName);
        bool won = place == 0;
        AwardedCoins = CoinRewards[place];
        if (AwardedCoins > 0)
            PlayerData.SetCoins(PlayerData.GetCurrentCoins() + AwardedCoins);
        ShowReward(AwardedCoins);

        if (won)
        {
            PlayerData.AnalyticsData.WinLevel(LevelType.Drift);
            PlayerData.AddTrophyPoints(1, LevelType.Drift, PlayerData.GetCurrentEra());
            DoubleCoinsButton.InitButton(AwardedCoins, 0, () => ShowReward(2 * AwardedCoins));
        }
        else
        {
            PlayerData.AnalyticsData.LoseLevel(LevelType.Drift, new LevelLostReason(MissedReason(game.PerfectParkings)));
        }
        Bus.Publish(new GameFinishedPayload(won));
        Bus.Publish(new ShowGameResultsPayload(won));

        foreach (var (score, name) in Scores)
        {
            bool isPlayer = name == PlayerName;
            (isPlayer ? PlayerResultTemplate : EnemyResultTemplate).Spawn(won ? WinResultParent : LoseResultParent).Require<ResultObject>()
                .SetupForScore(name, score, isPlayer, eliminated: false, isPlayer ? PlayerIcon : EnemyFinder.GetSmallAvatarSprite(name));
        }
        (won ? WinView : LoseView).Show();
    }

    protected override void OnStart() => Subscribe<ParkingFinishedPayload>(DecideWhatToDo);

    private static LevelLostReason.Drift MissedReason(int perfectParkings) => perfectParkings switch
    {
        2 => LevelLostReason.Drift.Missed1,
        1 => LevelLostReason.Drift.Missed2,
        _ => LevelLostReason.Drift.Missed3,
    };

    private void ShowReward(int coins)
    {
        foreach (Label label in CoinRewardTexts)
            label.Text = coins > 0 ? RewardTemplate.Replace("VALUE", coins.ToString()) : "";
    }
}
