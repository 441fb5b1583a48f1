using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Race.Cameras;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Hud.Gauges;
using Vantorra.Game.Race.Hud.Messages;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Services.Reports;

namespace Vantorra.Game.Race.Flow;

/// <summary>Runs one race: waits for the player, counts down, routes the touch to the car, decides the end and settles the money.</summary>
public sealed partial class GameEngine : Component
{
    public const int LevelFame = 10;

    private static readonly PerRun<GameEngine?> Registered = new();
    private static readonly PerRun<bool> Won = new();

    private GameState lastGameState = GameState.NULL;
    private bool? levelIsTutorial;
    private bool publishedWaterTutorial;

    public static GameEngine Instance => Registered.Value.Exists()
        ? Registered.Value
        : Registered.Value = Scene.Find<GameEngine>() ?? throw new ContentException($"{Scene.Current.Name} has no race.");

    /// <summary>The result of the latest race, known from its settlement on.</summary>
    public static bool PlayerWon
    {
        get => Won.Value;
        private set => Won.Value = value;
    }

    public required Environment Enviro { get; init; }

    public required FollowCamera Follow { get; init; }

    public required SharlotteTips Sharlotte { get; init; }

    [Inject(AudioMixers.GameAudioMixer)]
    private AudioMixer GameAudioMixer { get; set; } = null!;

    /// <summary>The stretch of road, from z to z, on which the tutorial warns of the first puddle.</summary>
    public Vector2 WaterWarningRange { get; init; } = new(200, 300);

    /// <summary>Decided on first use, so that it still holds once the settlement has moved the tutorial on.</summary>
    public bool LevelIsTutorial => levelIsTutorial ??= PlayerData.GetTutorialProgress() == TutorialStage.GotTutorialCar;

    public GameState GameState { get; private set; } = GameState.WAITING_FOR_PLAYER;

    public bool GameOver { get; private set; }

    /// <summary>The pointer as the race feels it, which a pause stills.</summary>
    public RaceTouch Touch { get; } = new();

    /// <summary>The countdown's clock, and from "GO!" the seconds raced.</summary>
    public float RaceTime { get; private set; } = CountdownFrom;

    /// <summary>The player's place; 1 is first.</summary>
    public int PlayerPos { get; private set; } = 1;

    public Car PlayerCar { get; private set; } = null!;

    public Car? Winner { get; private set; }

    public LevelType LevelType { get; private set; }

    /// <summary>The z of the finish line.</summary>
    public float LevelLength { get; private set; }

    /// <summary>
    /// A time for a car that had not finished when the player's car was destroyed: about what the level takes at its era's pace, and
    /// never before now, since a police race has no finish line and a car that is still on the road has not finished yet.
    /// </summary>
    public float RandomFinishTime
    {
        get
        {
            float spread = Rng.Range(-3f, 5f);
            return MathF.Max(LevelLength / Enviro.Level.Pace + spread, RaceTime + 3 + spread);
        }
    }

    public bool CarsStopped => Enviro.ActiveCars.Sum(car => car.CurrentSpeed) <= 0.01f;

    [Inject]
    private Analytics Analytics { get; set; } = null!;

    public void EndGame(Car? winner) => (Winner, GameState, GameOver) = (winner, GameState.GAMEOVER, true);

    /// <summary>Of cars that are level, the one earlier in the list, which makes a dead heat the player's.</summary>
    public Car FindFurthestCar() => FindOutermostCar(1);

    public Car FindLastCar() => FindOutermostCar(-1);

    public void HandleInput()
    {
        Enviro.HandleHold(Touch.IsHeld);
        Follow.UpdateCamHeight(Enviro.GetPlayerSpeed());
        if (Touch.WentDown)
            Enviro.HandlePress();
        if (Touch.IsHeld)
            Sharlotte.KillHoldFinger();
        if (Touch.WentUp)
            Enviro.HandleRelease();
    }

    protected override void OnCreate()
    {
        Registered.Value = this;
        PlayerWon = false;
        RaceCoins = BeforeRaceCoins = PlayerData.GetCurrentCoins();
        RacePremium = BeforeRacePremium = PlayerData.GetCurrentPremium();
    }

    protected override void OnStart()
    {
        (LevelType, LevelLength) = (Enviro.Level.LevelType, Enviro.LevelDistanceToFinish);
        if (LevelIsTutorial)
            Analytics.LogTutorialStarted();
        else
            PlayerData.AnalyticsData.StartLevel(LevelType);

        GameAudioMixer.SetFloat(AudioMixer.SkidVolume, 0);
        PlayerCar = Enviro.ActiveCars.First(car => car.IsPlayer);
        Follow.SetFollow(PlayerCar.Node, true);
        Scene.Find<RaceUISwitch>(includeInactive: true)?.SetCoinsVisibility(!LevelIsTutorial);
        PlaceBet();
        WaitForPlayer();
    }

    protected override void OnUpdate()
    {
        switch (GameState)
        {
            case GameState.WAITING_FOR_PLAYER:
                UpdatePlayerPos();
                StartCountdownOnTouch();
                break;
            case GameState.COUNTDOWN:
                CountDown();
                break;
            case GameState.DRIVING:
                HandleInput();
                RaceTime += Time.Delta;
                UpdatePlayerPos();
                CheckIfGameOver();
                WaterTutorial();
                break;
            case GameState.GAMEOVER:
                RaceTime += Time.Delta;
                // A pause taken as the race ends holds all of its end, the money saved included.
                if (!Time.Paused)
                    returnToMenuRoutine ??= StartRoutine(ReturnToMenu());
                break;
        }

        if (GameState != lastGameState)
            Bus.Publish(new GameStatePayload(lastGameState = GameState));
    }

    private Car FindOutermostCar(int direction)
    {
        Car found = Enviro.ActiveCars[0];
        foreach (Car car in Enviro.ActiveCars)
        {
            if (direction * car.Distance > direction * found.Distance)
                found = car;
        }

        return found;
    }

    private void UpdatePlayerPos()
    {
        PlayerPos = 1;
        foreach (Car car in Enviro.ActiveCars)
        {
            if (car.Distance > PlayerCar.Distance)
                PlayerPos++;
        }
    }

    private void CheckIfGameOver()
    {
        if (LevelType == LevelType.Race2Lanes && !GameOver && FindFurthestCar() is var leader && leader.Distance >= LevelLength)
            EndGame(leader);
    }

    private void WaterTutorial()
    {
        if (!LevelIsTutorial || publishedWaterTutorial || PlayerCar.Distance <= WaterWarningRange.X || PlayerCar.Distance >= WaterWarningRange.Y)
            return;
        publishedWaterTutorial = true;
        Bus.Publish(PremadeMessages.ReleaseOnWater);
    }
}
