/*
 * Prepares a jump while the black screen covers the road. SetupFarm first runs PrepareJump, which
 * places the obstacles, draws the speed window and may raise the turbo question; then it fades the
 * announcement in and out and lifts the screen. Between jumps PrepareForNextJump has to run before
 * it, because PrepareJump reads the Car created there. The curtainIsGone flag keeps a touch from
 * starting the run until the whole sequence is over.
 */
using Vantorra.Game.Minigames.Farm.Hud;
using Vantorra.Game.Minigames.Farm.Track;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Farm;

// Building a jump behind the curtain.
public sealed partial class FarmController
{
    /// <summary>
    /// The saved perfect landings are added to this, so after 7 of them a jump has 17 obstacles.
    /// </summary>
    public const int StartingObstacles = 10;

    private static readonly FarmObstacle[] AllowedObstacles = [FarmObstacle.Cow, FarmObstacle.Tractor];

    public required View BlackScreen { get; init; }

    public required Label BlackScreenText { get; init; }

    public float TextFadeTime { get; init; } = 0.5f;

    public float TextShowTime { get; init; } = 1;

    public FarmObstacle CurrentObstacle { get; private set; }

    /// <summary>The way through the air between this jump's ramps.</summary>
    public FlightPath Flight { get; private set; } = null!;

    /// <summary>The window as shares of the top speed: x is its lower bound, y its upper.</summary>
    public Vector2 NormalizedRequiredSpeed { get; private set; }

    /// <summary>The window in mph.</summary>
    public (int Lower, int Upper) AbsoluteRequiredSpeed { get; private set; }

    /// <summary>Builds the next jump, announces it, and lifts the curtain.</summary>
    public Sequence SetupFarm() => new Sequence(this)
        .AppendCallback(PrepareJump)
        .Append(BlackScreenText.FadeTo(1, TextFadeTime))
        .AppendInterval(TextShowTime)
        .Append(BlackScreenText.FadeTo(0, TextFadeTime))
        .AppendCallback(() => BlackScreen.Hide())
        .AppendInterval(BlackScreen.Motion.Seconds)
        .AppendCallback(() => curtainIsGone = true);

    /// <summary>
    /// A window of 0.5 to 0.75 on a 120 mph car gives 60 and 90. The override gives the figures for
    /// a speed that the car does not have yet.
    /// </summary>
    private (int Lower, int Upper) CalculateAbsoluteSpeed(float? overrideSpeed = null)
    {
        Vector2 mph = NormalizedRequiredSpeed * (overrideSpeed ?? Car.DataSpeed);
        return ((int)MathF.Round(mph.X), (int)MathF.Round(mph.Y));
    }

    /// <summary>
    /// The car is replaced only after the curtain has had its time to close, so the swap stays out
    /// of sight.
    /// </summary>
    private Sequence PrepareForNextJump() => new Sequence(this)
        .AppendCallback(() => DrawCurtain(instant: false))
        .AppendInterval(BlackScreen.Motion.Seconds)
        .AppendCallback(CreateCar)
        .AppendCallback(() => UIController.ChangeState(JumpsUIController.State.HideScore, instant: true));

    private void DrawCurtain(bool instant)
    {
        (curtainIsGone, BlackScreenText.Alpha) = (false, 0);
        BlackScreen.Show(instant);
    }

    private void PrepareJump()
    {
        int landings = PlayerData.GetFarmPerfectJumps(), obstacles = landings + StartingObstacles;
        CurrentObstacle = AllowedObstacles.Where(kind => kind != PlayerData.GetFarmLastObstacle).RandomObject();
        ObstacleSpawner.SpawnObstacles(CurrentObstacle, obstacles);
        Flight = new FlightPath(ObstacleSpawner.StartRamp, ObstacleSpawner.EndRamp, FarmEnd);
        NormalizedRequiredSpeed = JumpDifficulty.RandomizeRange(landings);

        int minSpeed = JumpDifficulty.MinSpeedForNextJump();
        // Only a game's first jump can raise the question. If the minimum climbs during the game,
        // later jumps go on without asking.
        if (jumpResults.Count == 0 && Car.DataSpeed < minSpeed)
        {
            OfferTurbo(minSpeed);
        }
        else
        {
            // CreateCar gave this jump a car with its plain speed, so a bought turbo is applied
            // again, and before the window is converted to mph.
            if (TurboState == CarSpeedState.AcceptedTurbo)
                BoostCar();
            AbsoluteRequiredSpeed = CalculateAbsoluteSpeed();
            SpeedOMeeterMask.DisplayRange(NormalizedRequiredSpeed, forceShow: false);
        }

        bool isTooSlow = TurboState == CarSpeedState.WaitingForTurboDecision;
        // While the question is open, the run-up is already fitted to the boosted speed. After a
        // purchase DataSpeed holds the boost, and multiplying here would count it twice.
        float topSpeed = Car.MaxSpeed * (isTooSlow ? CarSpeedMulForTooSlowCars : 1);
        RunUp.Fit(topSpeed, SecondsToTopSpeed(topSpeed, Car.Acceleration));
        BlackScreenText.Text =
            $"{obstacles} {CurrentObstacle.ToString().ToUpperInvariant()}S TO JUMP<BR>" +
            $"REQUIRED SPEED: {AbsoluteRequiredSpeed.Lower} - {AbsoluteRequiredSpeed.Upper} MPH" +
            (isTooSlow ? "<BR><color=#ff0000>CAR IS TOO SLOW</color>" : "");
    }
}
