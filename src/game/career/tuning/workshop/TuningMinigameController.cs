/*
 * Carries one tuning from mounting to win. Initialise builds a sequence that resets the scene
 * through Prepare, mounts the next parts if they are not yet on the engine, and on a restart goes
 * straight on to the aligning. The win comes from aligned wheels or from AutoMinigame, and both
 * end in WinTuning, which saves the progress. StartingMinigame guards the preparation against a
 * second start, and isWon keeps a won tuning from being won or restarted again.
 */
using Vantorra.Game.Career.Tuning.Engines;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Save;
using Vantorra.Game.Services.Purchases;

namespace Vantorra.Game.Career.Tuning.Workshop;

/// <summary>One tuning: the next parts are mounted, and then the player aligns the wheels or pays to have it done.</summary>
public sealed partial class TuningMinigameController : Component
{
    public const int AutoTuningPrice = 3;

    private const float CameraSeconds = 0.5f, TokensDelay = 0.4f;

    /// <summary>
    /// Taken at the start of each go, so it stays the same for the whole of it.
    /// </summary>
    private bool firstTuning;
    private bool isWon;
    private Sequence? cameraMove;

    public required Camera EngineCamera { get; init; }

    public required Node InitialCameraPos { get; init; }

    public required EngineDisplay EngineDisplay { get; init; }

    /// <summary>By base level, in playing order.</summary>
    public Dictionary<int, EngineWheel[]> Wheels { get; } = [];

    /// <summary>
    /// Matches Wheels by base level and index, so each wheel needs a pose at its own place.
    /// </summary>
    public Dictionary<int, Node[]> EngineWheelsCameraPosition { get; } = [];

    public required View TuningMinigameMountingView { get; init; }

    public required View TuningMinigameMainView { get; init; }

    public required View TuningMinigameRestartView { get; init; }

    public required View TuningMinigameWinView { get; init; }

    public required Image BlackBackground { get; init; }

    public required SimpleMenuButtonMover NewPartMounted { get; init; }

    public required SoundPlay WinSfx { get; init; }

    public required ParticleSystem TokensEffect { get; init; }

    [Inject] private IAPStoreOpen IAPStoreOpen { get; set; } = null!;

    /// <summary>
    /// Not null from Initialise until its last callback.
    /// </summary>
    private Sequence? StartingMinigame { get; set; }

    /// <summary>
    /// Set in Prepare and kept through the win, when TargetParts already points at the next tuning.
    /// </summary>
    private int CashedBaseLevel { get; set; }

    private IEnumerable<EngineWheel> EveryWheel => Wheels.Values.SelectMany(wheels => wheels);

    public void StartTuningMinigame()
    {
        if (StartingMinigame is null)
            Initialise(autoStart: false);
        else
            Log.Info("Tuning minigame already starting");
    }

    public void RestartMinigame()
    {
        if (StartingMinigame is null && !isWon)
            Initialise(autoStart: true);
    }

    public void AutoMinigame()
    {
        if (isWon)
            return;
        // With 2 premium the store opens and nothing is taken; with 3 the tuning is done and 0 is
        // left.
        if (PlayerData.GetCurrentPremium() < AutoTuningPrice)
        {
            IAPStoreOpen.OpenStore(IAPOpenSource.AutoTuning);
            return;
        }
        // Read before WinTuning raises the level, so the report names the parts being tuned now.
        var (baseLevel, topLevel) = TargetParts();
        PlayerData.AnalyticsData.TuningPremium(topLevel, baseLevel);
        PlayerData.SetPremium(PlayerData.GetCurrentPremium() - AutoTuningPrice);
        foreach (EngineWheel wheel in EveryWheel)
            Settle(wheel);
        WinTuning();
    }

    protected override void OnCreate()
    {
        EngineCamera.Enabled = false;
        HideMarks();
    }

    private static (int Base, int Top) TargetParts()
    {
        CarData car = PlayerData.GetSelectedCar();
        // The 1 is for the tuning still to be won: starting progress 2 and current tuning 3 ask
        // for the parts of level 6.
        return TuningProgress.GetPartsLevels(car.StartingEngineProgress + car.CurrentTuning + 1);
    }

    private void Initialise(bool autoStart)
    {
        (firstTuning, isWon) = (PlayerData.GetTotalSuccessfulTunings() == 0, false);
        Sequence start = StartingMinigame = new Sequence(this).AppendCallback(Prepare);
        var target = TargetParts();
        // After a lost round the parts are already on, so a restart skips the spin and the
        // mounting view.
        if (EngineDisplay.CurrentDisplayParts != target)
        {
            start.Append(EngineDisplay.SpinEngine())
                .Append(EngineDisplay.AnimatedDisplay(target.Base, target.Top))
                .AppendCallback(NewPartMounted.SmoothShow)
                .AppendCallback(CorrectSFX.Play)
                .AppendCallback(() => TuningMinigameMountingView.Show());
        }
        start.AppendCallback(autoStart ? ManualMinigameAfterPrep : null).AppendCallback(() => StartingMinigame = null);
    }

    private void Prepare()
    {
        TuningMinigameMainView.Hide(instant: true);
        TuningMinigameMountingView.Hide(instant: true);
        TuningMinigameRestartView.Hide();
        NewPartMounted.InstantHide();
        BlackBackground.Enabled = false;
        MoveCamera(InitialCameraPos);
        // Has to come before ResetWheels, which looks up the wheels by this level.
        CashedBaseLevel = TargetParts().Base;
        ResetWheels();
    }

    private void WinTuning()
    {
        Log.Info("Tuning Was Won");
        // Tutorial and tips move on from these exact stages, so later wins leave them alone.
        if (PlayerData.GetTutorialProgress() == TutorialStage.GotFirstRealEstate)
            PlayerData.SetTutorialProgress(TutorialStage.FirstTuning);
        if (PlayerData.GetTuningTips() == 0)
            PlayerData.SetTuningTips(1);
        CarData car = PlayerData.GetSelectedCar();
        car.CurrentTuning++;
        PlayerData.SetOwnedCarData(car.CarIndex, car);
        // Cleared once the tuning is stored, so that the car's next go is not taken as already
        // paid for.
        PlayerData.SetTuningPaidFor(car.CarIndex, paid: false);

        (isWon, MinigameInProgress, BlackBackground.Enabled) = (true, false, true);
        HideMarks();
        TuningMinigameWinView.Show();
        TuningMinigameMainView.Hide();
        TuningMinigameMountingView.Hide();
        TuningMinigameRestartView.Hide();
        MoveCamera(InitialCameraPos);
        WinSfx.Play();
        Tween.After(this, TokensDelay, TokensEffect.Play);
    }

    private void MoveCamera(Node pose)
    {
        // Two moves at once would pull the camera both ways, as when a quick tap comes before the
        // last move is over.
        cameraMove?.Kill();
        cameraMove = new Sequence(this)
            .Append(EngineCamera.Node.MoveTo(pose.Position, CameraSeconds))
            .Join(EngineCamera.Node.RotateTo(pose.Rotation, CameraSeconds));
    }
}
