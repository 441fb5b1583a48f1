/*
 * Follows a game through three payloads. The start reads the standing before the race, the finish
 * compares the saved cup with it, and the results step the bars and, after a new cup, run the
 * ceremony. The handlers share the standing fields, so each relies on the one before having run.
 * Once the results are laid out the standing is read afresh, which readies the display for another
 * game in the same scene.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Race.Hud.Markers;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Trophies;

/// <summary>Steps the progress towards the next cup on the results, and holds the ceremony when a win has completed one.</summary>
public sealed class RaceTrophyDisplay : Component
{
    private const string UnlockTemplate = "NEW CUP UNLOCKED<br>RANK IN TYPE";
    private const float SecondsBeforeStep = 1, DrumRollSeconds = 1.5f, GrowSeconds = 0.3f, AdmireSeconds = 2;
    private const float SunScale = 4;

    private LevelType levelType;
    /// <summary>
    /// The cup held at the last reading, and the one above it, which the bars lead to; with gold
    /// held both are gold.
    /// </summary>
    private TrophyType beforeRaceTrophy, nextTrophy;
    /// <summary>
    /// Progress towards nextTrophy at the last reading, from which the bars step on.
    /// </summary>
    private int current;
    private bool animateTrophyUnlock;
    private Sequence? ceremony;

    public required RaceTrophyProgressor TrophyProgressor { get; init; }

    public required Image RadialSun { get; init; }

    public required VictoryTrophy BigTrophy { get; set; }

    public required View TrophyView { get; init; }

    public required Node CloseTrophyViewButton { get; init; }

    public required SoundPlay DrumRollSFX { get; init; }

    public required SoundPlay NewTrophySFX { get; init; }

    public required Label TrophyUnlockText { get; init; }

    /// <summary>Called with the cup that the bars lead to, whenever they are laid out for it.</summary>
    public Action<TrophyType, LevelType>? OnNextTrophy { get; init; }

    /// <summary>Called when a win fills another bar.</summary>
    public Action? OnProgress { get; init; }

    /// <summary>From the drum roll until the ceremony can be closed.</summary>
    public bool IsCelebrating => ceremony is { IsActive: true };

    public void HideBigTrophy()
    {
        Log.Info("Hiding big TROPHY!");
        BigTrophy.HideCup(GrowSeconds).OnRealTime();
    }

    /// <summary>
    /// Needs no win: it unveils whichever cup is next, or gold again when gold is held.
    /// </summary>
    public void ForceShowUnlockView() => ShowUnlockAnimation(nextTrophy);

    protected override void OnCreate()
    {
        TrophyUnlockText.Text = "";
        Subscribe<StartedLevelTypePayload>(started => RefreshBeforeRaceTrophy(started.LevelType));
        // The race's points must be saved before this arrives, or the two cups would still be
        // equal and no ceremony would follow. Holding silver before and gold now sets the flag.
        Subscribe<GameFinishedPayload>(finish => animateTrophyUnlock = finish.PlayerWon && PlayerData.GetEraRaceTrophy(levelType) != beforeRaceTrophy);
        Subscribe<ShowGameResultsPayload>(_ => ShowProgress());
    }

    protected override void OnDestroy() => DrumRollSFX.Stop();

    private void RefreshBeforeRaceTrophy(LevelType type)
    {
        // A minigame that restarts within its scene leaves the last results behind.
        StopAllRoutines();
        // Killing it also runs its OnKill step, which silences a drum roll in progress.
        ceremony?.Kill();
        TrophyView.Hide(instant: true);

        levelType = type;
        ReadStanding();
        DisplayStanding();
        Log.Info($"Before Race Trophy for {levelType}: {beforeRaceTrophy}, {current}/{TrophyProgressor.Max}");
    }

    private void ReadStanding()
    {
        beforeRaceTrophy = PlayerData.GetEraRaceTrophy(levelType);
        // Null + 1 is bronze. Gold has to stay gold, because TrophyRequirements has no entry for a
        // rank above it and DisplayStanding's lookup would throw.
        nextTrophy = beforeRaceTrophy == TrophyType.Gold ? TrophyType.Gold : beforeRaceTrophy + 1;
        current = PlayerData.GetTrophyProgress(nextTrophy, levelType);
        animateTrophyUnlock = false;
    }

    private void DisplayStanding()
    {
        TrophyProgressor.Display(current, TrophyData.TrophyRequirements[(nextTrophy, levelType)]);
        OnNextTrophy?.Invoke(nextTrophy, levelType);
    }

    private void ShowProgress()
    {
        // Still measured against the cup that was next before the race, so the win that completes
        // bronze steps from 2 to 3 of 3 rather than showing silver at 0 of 4.
        int progress = PlayerData.GetTrophyProgress(nextTrophy, levelType);
        Log.Info($"Trophy progress: {progress}");
        // Draws the old count from current first; StepTo fills the new bar a second later.
        DisplayStanding();
        if (progress != current)
            StartRoutine(StepTo(progress));
        // The cup is passed along because ReadStanding, just below, moves nextTrophy on before the
        // ceremony comes to unveil it.
        if (animateTrophyUnlock)
            ShowUnlockAnimation(nextTrophy);

        // What has been shown is the starting point of another game in this scene, and no cup is celebrated twice.
        ReadStanding();
    }

    private IEnumerable<Wait> StepTo(int progress)
    {
        yield return Wait.RealSeconds(SecondsBeforeStep);
        // With no max given, the row keeps the length DisplayStanding set, although nextTrophy may
        // already be the following cup.
        TrophyProgressor.Display(progress);
        OnProgress?.Invoke();
    }

    private void ShowUnlockAnimation(TrophyType cup)
    {
        RadialSun.Node.SetScale(0);
        CloseTrophyViewButton.SetActive(false);
        TrophyUnlockText.Text = "";
        // The close button returns after the drum roll, the view's own motion, the growing sun and
        // the pause: 1.5 + 0.3 + 2 = 3.8 seconds plus the motion. IsCelebrating follows this
        // sequence.
        ceremony = new Sequence(this)
            .AppendCallback(DrumRollSFX.Play)
            .AppendInterval(DrumRollSeconds)
            .AppendCallback(() => TrophyView.Show())
            .AppendInterval(TrophyView.Motion.Seconds)
            .AppendCallback(() => Unveil(cup))
            .Append(RadialSun.FadeTo(1, GrowSeconds))
            .Join(RadialSun.Node.ScaleTo(SunScale, GrowSeconds))
            .AppendCallback(() => Announce(cup))
            .AppendInterval(AdmireSeconds)
            .AppendCallback(() => CloseTrophyViewButton.SetActive(true))
            .OnKill(DrumRollSFX.Stop)
            .OnRealTime();
    }

    private void Unveil(TrophyType cup)
    {
        // Ends the roll in the normal course; OnKill does so for a ceremony that is cut short.
        DrumRollSFX.Stop();
        NewTrophySFX.Play();
        BigTrophy.ShowCup(cup, GrowSeconds, 1).OnRealTime();
    }

    private void Announce(TrophyType cup)
    {
        // Upper-casing comes last so that it covers the inserted names too: Silver becomes SILVER.
        TrophyUnlockText.Text = UnlockTemplate.Replace("RANK", $"{cup}").Replace("TYPE", RaceTypeToString.GetString(levelType)).ToUpperInvariant();
        Log.Info($"unlock string: {TrophyUnlockText.Text}");
    }
}
