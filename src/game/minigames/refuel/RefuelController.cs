/*
 * Runs the opening of the tap race, up to the moment when taps count. OnStart prepares everything
 * that the race needs, then control passes along a chain: DelayedStart sets the camera moving, the
 * mover's callback starts CountDown, and that publishes RefuelStartPayload, on which both
 * RefuelPerson tappers begin. The prize is drawn here but not paid; it waits in a static holder
 * until RefuelResultsDisplay reads it.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Frame.Paths;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Minigames.Refuel;

/// <summary>Sets up the tap race when the scene starts: rewards, the two people and their cars. Then it flies the camera in and counts down.</summary>
public sealed class RefuelController : Component
{
    public const string PlayerName = "You";

    /// <summary>Counts a real second.</summary>
    private const float CountsPerSecond = 0.8f, PopSeconds = 0.2f;
    private const int FramesBehindBlack = 10;

    /// <summary>
    /// Static, so that the results display can read the prize without a reference to this
    /// component; OnStart draws it afresh.
    /// </summary>
    private static readonly PerRun<(int Coins, int Premium)> Rewards = new();

    public required Sprite PlayerIcon { get; init; }

    public required View GameView { get; init; }

    public required View CountDownView { get; init; }

    public required View TipView { get; init; }

    public required Label CountDownText { get; init; }

    public required RefuelPerson PlayerController { get; init; }

    public required RefuelBot EnemyController { get; init; }

    public required Node PlayerCarParent { get; init; }

    public required Node EnemyCarParent { get; init; }

    public required ObjectPathMover CameraMover { get; init; }

    public required Image EnemyImage { get; init; }

    public required Label EnemyNameText { get; init; }

    public required View BlackScreen { get; init; }

    /// <summary>The calls of 3, 2 and 1, and under 0 the one of "GO!".</summary>
    public required IReadOnlyDictionary<int, SoundPlay> CountdownVoice { get; init; }

    /// <summary>What this game pays if it is won.</summary>
    public static int CoinReward => Rewards.Value.Coins;

    public static int PremiumReward => Rewards.Value.Premium;

    /// <summary>Whether the countdown has begun.</summary>
    public bool IsCountingDown { get; private set; }

    [Inject] private DatabaseEnemyFinder EnemyFinder { get; set; } = null!;

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject(RefuelObjects.CoinRewards)] private IReadOnlyList<int> CoinRewards { get; set; } = [];

    [Inject(RefuelObjects.PremiumRewards)] private IReadOnlyList<int> PremiumRewards { get; set; } = [];

    protected override void OnStart()
    {
        Bus.Publish(new StartedLevelTypePayload(LevelType.Refuel));
        PlayerData.AnalyticsData.StartLevel(LevelType.Refuel);
        // The first game pays the first entry of each list. Later games draw from each list
        // separately, so coins from position 2 may come with premium from position 0. Both lists
        // need at least one entry.
        Rewards.Value = PlayerData.GetRefuelGamesPlayed() == 0
            ? (CoinRewards[0], PremiumRewards[0])
            : (CoinRewards[Rng.Range(0, CoinRewards.Count)], PremiumRewards[Rng.Range(0, PremiumRewards.Count)]);

        int era = PlayerData.GetCurrentEra();
        string enemy = EnemyFinder.EnemiesNames(rand: true, era)[0];
        var opponent = new RefuelPersonData(enemy, EnemyFinder.GetSmallAvatarSprite(enemy));
        (EnemyNameText.Text, EnemyImage.Sprite) = (enemy.ToUpperInvariant(), opponent.Avatar);
        // Both inits must come before RefuelStartPayload: the bot's Begin schedules its first tap
        // from the DelayProvider and BotType that its Init sets.
        PlayerController.Init(new RefuelPersonData(PlayerName, PlayerIcon));
        EnemyController.Init(opponent);

        int selected = PlayerData.GetSelectedCarIndex(), topLevel = PlayerData.GetOwnedCarOfIndex(selected).EngineLevels.Top;
        PlaceCar(CarFinder.GetDatabaseKeyFromIndex(selected), PlayerCarParent, PlayerData.GetOwnedCarColor(selected)).DisplayEngineTopLevel(topLevel);
        // The rival's engine level is drawn from 0 up to the player's own, both included: a player
        // at level 2 meets 0, 1 or 2.
        PlaceCar(CarFinder.CarNames(rand: true, includeSpecialCars: false, era)[0], EnemyCarParent, new Color(1, 0, 0, 1))
            .DisplayEngineTopLevel(Rng.Range(0, topLevel + 1));
        StartRoutine(DelayedStart());
    }

    /// <summary>
    /// A car may lack people or a material swapper, but the colour changer and the engine tops are
    /// required.
    /// </summary>
    private CarEngineTops PlaceCar(string key, Node parent, Color color)
    {
        Node car = CarFinder.GetBarTemplateFromName(key).Spawn(parent);
        (car.LocalPosition, car.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        car.Get<CarPeople>()?.HideAllPeople();
        car.Get<CarMaterialSwapper>()?.SwapToBar();
        car.Require<MaterialColorChanger>().SetColor(color);
        return car.Require<CarEngineTops>();
    }

    private IEnumerable<Wait> DelayedStart()
    {
        for (int i = 0; i < FramesBehindBlack; i++)
            yield return Wait.EndOfFrame;
        BlackScreen.Hide();
        // The countdown waits for the mover's callback, while the tip is shown without waiting and
        // stays up until the race starts.
        CameraMover.MoveThroughPath(0, () => StartRoutine(CountDown()));
        TipView.Show();
    }

    private IEnumerable<Wait> CountDown()
    {
        // Stays true from here on, through the race as well.
        IsCountingDown = true;
        CountDownText.Text = "";
        CountDownView.Show();
        GameView.Show();
        float clock = 3;
        string shown = "";
        while (clock > 0)
        {
            yield return Wait.Frame;
            // At 0.8 counts a real second each figure lasts about 1.25 seconds, and the whole
            // count about 3.75. The text in shown keeps a figure from being called again on the
            // next frame: above 2 with "3" already shown, nothing happens.
            clock -= CountsPerSecond * Time.RealDelta;
            if (clock > 2 && shown == "")
                Call(shown = "3", 3);
            else if (clock is > 1 and <= 2 && shown == "3")
                Call(shown = "2", 2);
            else if (clock is > 0 and <= 1 && shown == "2")
                Call(shown = "1", 1);
        }

        Call("GO!", 0);
        CountDownText.Node.PunchPosition(Rng.InsideUnitSphere() * 50, 1).OnRealTime();
        // The fade ends 1.3 seconds after the call, 1 of delay and 0.3 of fading, which matches
        // the two waits below before the view is hidden. The race itself starts 0.3 seconds after
        // the call.
        CountDownText.FadeTo(0, 0.3f).SetDelay(1).OnRealTime();
        yield return Wait.RealSeconds(0.3f);
        Bus.Publish(new RefuelStartPayload());
        TipView.Hide();
        yield return Wait.RealSeconds(1);
        CountDownView.Hide();
    }

    private void Call(string text, int voice)
    {
        (CountDownText.Text, CountDownText.Alpha) = (text, 1);
        CountDownText.Node.SetScale(0);
        CountDownText.Node.ScaleTo(1, PopSeconds).OnRealTime();
        CountdownVoice[voice].Play();
    }
}
