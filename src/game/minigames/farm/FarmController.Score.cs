/*
 * Turns the car's reports into points and decides what follows them. Flips and a perfect landing
 * build up JumpScore; the landing then adds it to Score, while a crash throws it away. Both
 * outcomes end in Restart, which shows the result, waits, and either prepares the next jump or
 * publishes the game's result.
 */
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Minigames.Farm.Hud;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Farm;

// What the car reports of a jump, and what follows it.
public sealed partial class FarmController
{
    public const int PerfectPoints = 100, RollPoints = 20;

    private const float FlipMessageSeconds = 0.5f;

    private readonly List<bool> jumpResults = [];

    /// <summary>Seconds between a jump's result and what comes next.</summary>
    public required float RestartDelay { get; init; }

    /// <summary>True for each perfect landing of this game, false for each crash.</summary>
    public IReadOnlyList<bool> JumpResults => jumpResults;

    public int Score { get; private set; }

    /// <summary>It counts towards <see cref="Score"/> only once the car has landed.</summary>
    public int JumpScore { get; private set; }

    /// <summary>
    /// An error of 0 gives 100 points, 0.5 gives 75 and 1 gives 50.
    /// </summary>
    public static int CalculateLandingPoints(float normalizedAngleError) =>
        (int)MathF.Round(Scalar.Lerp(PerfectPoints, PerfectPoints / 2f, normalizedAngleError));

    public void CarPerfectLanding(float brakingSeconds, float normalizedAngleError)
    {
        JumpScore += CalculateLandingPoints(normalizedAngleError);
        Score += JumpScore;
        jumpResults.Add(true);
        // This saved count outlives the game: the next PrepareJump takes the number of obstacles
        // and the speed window from it.
        PlayerData.SetFarmPerfectJumps(PlayerData.GetFarmPerfectJumps() + 1);
        PlayerData.SetFarmLastObstacle(CurrentObstacle);
        AudienceReaction.PerfectReaction();
        Restart($"JUMP SCORE +{JumpScore}", RestartDelay + brakingSeconds);
    }

    public void CarCrashed()
    {
        JumpScore = 0;
        // After a refused turbo a single crash fills all three results, so Restart finds the game
        // complete. Any other crash costs one jump.
        jumpResults.AddRange(Enumerable.Repeat(false, TurboState == CarSpeedState.RefusedTurbo ? JumpsPerGame : 1));
        AudienceReaction.FailedReaction();
        Restart("CRASHED! NO POINTS", RestartDelay);
    }

    public void CarRoll()
    {
        JumpScore += RollPoints;
        UIController.SetJumpMessage($"FLIP BONUS +{RollPoints}", FlipMessageSeconds);
        AudienceReaction.FlipReaction();
    }

    private void UpdateScoreDisplay()
    {
        ScoreDisplay.Display(Score);
        DotsDisplay.DisplayDots(jumpResults);
    }

    private void Restart(string message, float delay)
    {
        UpdateScoreDisplay();
        UIController.SetJumpMessage(message, delay);
        UIController.ChangeState(JumpsUIController.State.HideSpeedomeeter, instant: false);
        Sequence next = Tween.After(this, delay, AudienceReaction.HideReaction);
        // The jump just finished is already in the list, so the third result ends the game.
        if (jumpResults.Count < JumpsPerGame)
        {
            next.Append(PrepareForNextJump()).Append(SetupFarm());
            return;
        }
        BackgroundMusic.Stop();
        MoneyDisplayController.DesiredVisibility = true;
        next.AppendCallback(() => Bus.Publish(new FarmFinishPayload(jumpResults.Count(landed => landed), Score)));
    }
}
