/*
 * Gathers car results from the bus and turns them into rows on the win or the lose panel.
 * AddResult handles each arrival, judges whether it loses the race for the player, and stores it.
 * ShowResults runs on the first request to show, picks the panel and builds the rows for what is
 * stored by then. A result that comes later gets its row straight from AddResult, so both paths
 * meet in CreateUIResultFromPayload.
 */
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Results;
using Vantorra.Game.Save;
using Vantorra.Game.Services.Ads;

namespace Vantorra.Game.Race.Flow;

/// <summary>Collects each car's result as it comes in, and swaps the HUD for the win or the lose panel when the results are due.</summary>
public sealed class FinishController : Component
{
    private readonly List<CarFinishPayload> results = [];
    private bool lost;

    public required View RaceScreen { get; init; }

    public required View FinishScreen { get; init; }

    public required View WinScreen { get; init; }

    public required View LoseScreen { get; init; }

    public required Node WinResultsHolder { get; init; }

    public required Node LoseResultsHolder { get; init; }

    public required Template PlayerResultsTemplate { get; init; }

    public required Template EnemyResultsTemplate { get; init; }

    public required RewardedVideoMoneyButton WinScreenDoubleCoinsButton { get; init; }

    /// <summary>In the order of their arrival.</summary>
    public IReadOnlyList<CarFinishPayload> Results => results;

    public bool ShownResults { get; private set; }

    [Inject]
    private Environment Enviro { get; set; } = null!;

    protected override void OnCreate()
    {
        Subscribe<CarFinishPayload>(AddResult);
        Subscribe<ShowGameResultsPayload>(_ => ShowResults(), _ => !ShownResults);
    }

    /// <summary>
    /// Starts from the saved balance: with 500 saved and a reward of 200, both the race's total and
    /// the save become 700, while the bet grows by the 200 alone.
    /// </summary>
    private static void IncreaseRaceCoinsAlternateReward(int coins, int premium)
    {
        int saved = PlayerData.GetCurrentCoins();
        Log.Info($"player coins {saved} + reward {coins} = {saved + coins}");
        GameEngine.Instance.SetRaceCoins(saved + coins);
        GameEngine.Instance.IncreaseBet(coins);
        PlayerData.SetCoins(saved + coins);
    }

    private void AddResult(CarFinishPayload result)
    {
        bool playerDestroyed = result is { IsPlayer: true, CarState: CarState.DESTROYED };
        // Tested before the result is added, so a count of 0 means that this car is the first in.
        // With two lanes, an opponent arriving first loses the race for the player; one arriving
        // second does not.
        bool opponentFirst = !result.IsPlayer && Enviro.LevelType == LevelType.Race2Lanes && results.Count == 0;
        // Once set it stays set, whatever later results say.
        lost |= playerDestroyed || opponentFirst;
        results.Add(result);
        if (ShownResults)
            CreateUIResultFromPayload(result);
        if (!playerDestroyed)
            return;
        Log.Info("Player Destroyed, Asking Bots For Random Times");
        Bus.Publish(new RequireFinishResultPayload());
    }

    private void ShowResults()
    {
        // From here on the subscription's filter drops further requests, so the stored rows are
        // not built twice.
        ShownResults = true;
        FinishScreen.Show();
        RaceScreen.Hide();
        (lost ? LoseScreen : WinScreen).Show();
        if (!lost)
            WinScreenDoubleCoinsButton.InitButton(GameEngine.Instance.RaceBet, 0, alternateRewardCallback: IncreaseRaceCoinsAlternateReward);
        results.ForEach(CreateUIResultFromPayload);
    }

    private void CreateUIResultFromPayload(CarFinishPayload result)
    {
        Node holder = lost ? LoseResultsHolder : WinResultsHolder;
        Node row = (result.IsPlayer ? PlayerResultsTemplate : EnemyResultsTemplate).Spawn(holder);
        Log.Info($"Creating UI Result for Car {result.CarName}, is player: {result.IsPlayer}, player lost: {lost}");
        Log.Info($"UI Result for car {result.CarName} is under parent {row.Parent!.Name}");
        string noTime = Enviro.LevelType == LevelType.Race5Lanes ? "BUSTED" : ResultObject.NoResult;
        row.Require<ResultObject>()
            .SetupForTime(result.CarName, result.Time, result.IsPlayer, result.CarState == CarState.DESTROYED, result.Avatar, noTime);
    }
}
