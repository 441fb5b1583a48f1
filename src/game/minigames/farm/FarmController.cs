/*
 * Starts the game and drives the car up to the ramp. Init clears the last game and creates a car,
 * and SetupFarm, which must come after it, builds the jump. OnUpdate then waits for a touch, and
 * from StartRun on it changes the speed each frame while the car is in GettingSpeed. Once the car
 * has taken off it moves by itself and reports back through CarRoll, CarPerfectLanding and
 * CarCrashed, and the last two lead to the next jump or the end.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Frame.Following;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Minigames.Farm.Cars;
using Vantorra.Game.Minigames.Farm.Hud;
using Vantorra.Game.Minigames.Farm.Track;
using Vantorra.Game.Race.Hud.Gauges;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Minigames.Farm;

/// <summary>Runs a game of three ramp jumps: it makes each car, turns the touch into speed and keeps the score.</summary>
public sealed partial class FarmController : Component
{
    public const int JumpsPerGame = 3;

    /// <summary>
    /// A farm car gets only half of the acceleration that its stats resolve to.
    /// </summary>
    private const float AccelerationShare = 0.5f;

    /// <summary>Speed changes with this power of what is left to the top speed, but never by less than the floor.</summary>
    private const float PullExponent = 0.3f, PullFloor = 0.2f;

    /// <summary>
    /// Cleared by DrawCurtain and set by the last step of SetupFarm.
    /// </summary>
    private bool curtainIsGone;

    public required FarmObstacleSpawner ObstacleSpawner { get; init; }

    public required FarmRunUp RunUp { get; init; }

    public required Node CarParent { get; init; }

    public required FarmEnd FarmEnd { get; init; }

    public required FollowTransform CameraTargetFollower { get; init; }

    public required JumpsUIController UIController { get; init; }

    public required SpeedometerDisplay SpeedOMeterDisplay { get; init; }

    public required SpeedOMeeterMask SpeedOMeeterMask { get; init; }

    public required IValueDisplay<int> ScoreDisplay { get; init; }

    public required JumpDotsDisplay DotsDisplay { get; init; }

    public required FarmAudienceReaction AudienceReaction { get; init; }

    public required BackgroundMusicPlayer BackgroundMusic { get; init; }

    /// <summary>
    /// Replaced for each jump, so a reference kept from an earlier one points to a disposed car.
    /// </summary>
    public FarmCar Car { get; private set; } = null!;

    /// <summary>The next touch starts the run.</summary>
    public bool AwaitsPlayer =>
        curtainIsGone && Car.CarState == FarmCar.State.WaitingForPlayer && TurboState != CarSpeedState.WaitingForTurboDecision;

    [Inject] private FarmCarFactory FarmCarFactory { get; set; } = null!;

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    /// <summary>Whether the touch is down or, without <paramref name="hold"/>, has just come down.</summary>
    public static bool GameInteraction(bool hold) => hold ? Pointer.IsHeld : Pointer.WentDown;

    /// <summary>Resets the game behind the curtain; <see cref="SetupFarm"/> then builds its first jump.</summary>
    public void Init()
    {
        MoneyDisplayController.DesiredVisibility = false;
        // Cleared before the score display is updated; the empty list is also what lets
        // PrepareJump offer a turbo again.
        jumpResults.Clear();
        (CarSpeedMulForTooSlowCars, TurboState, Score) = (1, CarSpeedState.FastEnough, 0);
        DrawCurtain(instant: true);
        UpdateScoreDisplay();
        // The first step of SetupFarm reads Car, so it has to exist when Init returns.
        CreateCar();
        UIController.ChangeState(JumpsUIController.State.HideScore, instant: true);
        UIController.TutorialTipState(true);
        UIController.TooSlowTipState(false, instant: true);
        UIController.SetJumpMessage("", 0);
    }

    protected override void OnStart()
    {
        Bus.Publish(new StartedLevelTypePayload(LevelType.Jumps));
        Init();
        SetupFarm();
    }

    protected override void OnUpdate()
    {
        // A held touch is enough, so one kept down while the curtain lifts starts the run at once,
        // and then goes on as the gas.
        if (Car.CarState == FarmCar.State.GettingSpeed)
            ControlSpeed();
        else if (AwaitsPlayer && GameInteraction(hold: true) && !UiInput.IsPointerOverUi)
            StartRun();
    }

    private void CreateCar()
    {
        Scene.FindAll<FarmCar>().ForEach(old => old.Dispose());
        CarData saved = PlayerData.GetSelectedCar();
        var stats = new CarStatsResolver(CarFinder, saved);
        // The speed passed here is without any turbo; BoostCar adds that afterwards.
        Car = FarmCarFactory.Create(
            CarFinder.GetGameTemplateFromName(stats.CarName), CarParent, saved.Color, saved.EngineLevels.Top, stats.Speed, stats.Accel * AccelerationShare);
        SpeedOMeterDisplay.Init(Car, stats.Speed);
        CameraTargetFollower.Target = Car.Node;
    }

    private void StartRun()
    {
        JumpScore = 0;
        Car.CarState = FarmCar.State.GettingSpeed;
        UIController.ChangeState(JumpsUIController.State.HideScore, instant: false);
        UIController.TutorialTipState(false);
    }

    private void ControlSpeed()
    {
        float speed = Car.CurrentSpeed;
        // The pull weakens towards the top speed. With a top speed of 40, a speed of 8 and an
        // acceleration of 2, the rate is 32^0.3 * 2, about 5.7 units per second squared. At the
        // top speed the power is 0, and without the floor a released car would never slow down
        // from there.
        float change = MathF.Max(MathF.Pow(MathF.Abs(Car.MaxSpeed - speed), PullExponent), PullFloor) * Car.Acceleration * Time.Delta;
        // Below its minimum speed the car gains speed even without a touch, so a run that has
        // started cannot stall.
        if (GameInteraction(hold: true) || speed < Car.MinSpeed)
        {
            Car.HoldGas();
            Car.CurrentSpeed = MathF.Min(Car.MaxSpeed, speed + change);
        }
        else
        {
            Car.ReleaseGas();
            Car.CurrentSpeed = MathF.Max(Car.MinSpeed, speed - change);
        }
    }

    /// <summary>The time that a held touch takes from a standstill to the top speed.</summary>
    private static float SecondsToTopSpeed(float topSpeed, float acceleration) =>
        MathF.Pow(topSpeed, 1 - PullExponent) / ((1 - PullExponent) * acceleration);
}
