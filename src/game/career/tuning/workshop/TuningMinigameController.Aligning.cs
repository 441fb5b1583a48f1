/*
 * Runs the aligning of the wheels, one tap for each. ManualMinigameAfterPrep sets the wheels of
 * the current base level turning, OnUpdate passes a press to Judge, and Judge hands over to
 * Advance or Lose. WheelIndex and WheelsStates hold the progress and are set up by ResetWheels,
 * which has to run before a round. The last good tap wins after a pause; one bad tap ends the
 * round until it is restarted.
 */
using Vantorra.Game.Career.Tuning.Engines;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Tuning.Workshop;

public sealed partial class TuningMinigameController
{
    /// <summary>Degrees from rest within which a wheel is aligned.</summary>
    public const float MaxWheelZDifference = 5;

    /// <summary>
    /// DeafSeconds keeps the press that started the round from also being judged as a tap on the
    /// first wheel.
    /// </summary>
    private const float DeafSeconds = 0.2f, MarkSeconds = 0.3f, PauseSeconds = 1;
    private static readonly Color Loose = new(1, 0, 0), Aligned = new(0, 1, 0);

    /// <summary>
    /// The running animation of the latest mark, kept so that the next tap can cut it short.
    /// </summary>
    private Sequence? verdict;

    public required TuningWheelsStatesDisplay WheelsStatesDisplay { get; init; }

    public required Node PerfectObject { get; init; }

    public required Node FailedObject { get; init; }

    public required Node TapToAlignObject { get; init; }

    public required Image TutorialHand { get; init; }

    public required SoundPlay PressedSFX { get; init; }

    public required SoundPlay CorrectSFX { get; init; }

    /// <summary>Told of each tapped wheel, and whether it was aligned.</summary>
    public Action<EngineWheel, bool>? OnWheelTapped { get; init; }

    /// <summary>The wheel that a tap would stop, if any.</summary>
    public EngineWheel? CurrentWheel => MinigameInProgress && WheelIndex < WheelsStates.Length ? Wheels[CashedBaseLevel][WheelIndex] : null;

    private bool MinigameInProgress { get; set; }

    private int WheelIndex { get; set; }

    private float StartTime { get; set; }

    private TuningWheelsState[] WheelsStates { get; set; } = [];

    public void ManualMinigameAfterPrep()
    {
        // A second call would restart the clock in mid-round, or set the wheels turning again
        // after a win.
        if (MinigameInProgress || isWon)
            return;
        TuningMinigameMainView.Show();
        TuningMinigameMountingView.Hide();
        foreach (EngineWheel wheel in Wheels[CashedBaseLevel])
            wheel.Rotate = true;
        (MinigameInProgress, StartTime) = (true, Time.Game);
        ShowHints(true);
        var (baseLevel, topLevel) = TargetParts();
        PlayerData.AnalyticsData.TuningManualStarted(topLevel, baseLevel);
        LookAtCurrentWheel();
    }

    // A press on the money bar or in the store is not meant for the wheel.
    protected override void OnUpdate()
    {
        // CurrentWheel is null outside a round and also once the last wheel is done, so taps in
        // the pause before the win are ignored.
        if (Pointer.WentDown && CurrentWheel is { } wheel && Time.Game > StartTime + DeafSeconds && !UiInput.IsPointerOverUi)
            Judge(wheel);
    }

    private static void Settle(EngineWheel wheel)
    {
        wheel.SnapToInitialRotation();
        wheel.SetDotToColor(Aligned);
    }

    private void ResetWheels()
    {
        HideMarks();
        ShowHints(false);
        WheelIndex = 0;
        WheelsStates = [.. Wheels[CashedBaseLevel].Select((_, i) => i == 0 ? TuningWheelsState.Current : TuningWheelsState.Waiting)];
        WheelsStatesDisplay.UpdateDisplay(WheelsStates);
        // Covers the wheels of all base levels, as the last round may have been played on another.
        foreach (EngineWheel wheel in EveryWheel)
        {
            wheel.Rotate = false;
            wheel.SetDotToColor(Loose);
        }
    }

    private void Judge(EngineWheel wheel)
    {
        PressedSFX.Play();
        ShowHints(false);
        // The next wheel takes taps at once, so the last verdict may still be playing and the camera not yet here.
        HideMarks();
        LookAtCurrentWheel();

        // Read before Advance settles the wheel, which sets the offset to 0. It has no sign: 4.8
        // degrees to either side passes, and 5.1 fails.
        float difference = wheel.WheelZDifference();
        bool perfect = difference <= MaxWheelZDifference;
        Log.Info($"Wheel {WheelIndex} ZDifference: {difference}");
        wheel.PunchDot(WheelsStatesDisplay.PunchDuration, WheelsStatesDisplay.PunchScale);
        WheelsStatesDisplay.PunchWheel(WheelIndex);
        WheelsStates[WheelIndex] = perfect ? TuningWheelsState.Perfect : TuningWheelsState.Failed;
        Node mark = perfect ? PerfectObject : FailedObject;
        mark.SetScale(0);
        mark.SetActive(true);
        verdict = new Sequence(this).Append(mark.ScaleTo(1, MarkSeconds).SetEase(Ease.OutBack));

        if (perfect)
            Advance(wheel, verdict);
        else
            Lose(wheel);
        // Drawn after Advance, so that it also shows the next wheel as current.
        WheelsStatesDisplay.UpdateDisplay(WheelsStates);
        OnWheelTapped?.Invoke(wheel, perfect);
    }

    private void Advance(EngineWheel wheel, Sequence shown)
    {
        CorrectSFX.Play();
        Settle(wheel);
        // With three wheels the index runs 0, 1, 2, and the third good tap makes it 3, which ends
        // the round.
        if (++WheelIndex == WheelsStates.Length)
        {
            // Set before the pause, so that neither a restart nor a paid tuning can start during
            // it.
            isWon = true;
            // Counted with the tuning that it wins, as the count is part of the player's score: a quit in the pause counts nothing,
            // and the go stays owed.
            var (baseLevel, topLevel) = TargetParts();
            // The parts were read beforehand, since WinTuning raises the car's tuning and
            // TargetParts would then name the next ones.
            Tween.After(this, PauseSeconds, () =>
            {
                PlayerData.AnalyticsData.TuningManualWon(topLevel, baseLevel);
                WinTuning();
            });
            return;
        }
        WheelsStates[WheelIndex] = TuningWheelsState.Current;
        // The camera and the hint follow after 0.3 + 1 + 0.3 = 1.6 seconds, unless an earlier tap
        // kills this sequence; Judge then moves the camera itself.
        shown.AppendInterval(PauseSeconds).Append(PerfectObject.ScaleTo(0, MarkSeconds)).AppendCallback(() =>
        {
            LookAtCurrentWheel();
            PerfectObject.SetActive(false);
            ShowHints(true);
        });
    }

    private void Lose(EngineWheel wheel)
    {
        var (baseLevel, topLevel) = TargetParts();
        // Reported counting from 1. Clearing MinigameInProgress below stops further taps, while
        // wheels not yet reached go on turning behind the restart view.
        PlayerData.AnalyticsData.TuningManualLost(topLevel, baseLevel, WheelIndex + 1);
        (wheel.Rotate, MinigameInProgress, BlackBackground.Enabled) = (false, false, true);
        TuningMinigameRestartView.Show();
    }

    private void LookAtCurrentWheel() => MoveCamera(EngineWheelsCameraPosition[CashedBaseLevel][WheelIndex]);

    private void ShowHints(bool shown)
    {
        TapToAlignObject.SetActive(shown);
        TutorialHand.Enabled = shown && firstTuning;
    }

    private void HideMarks()
    {
        // Killed first, or its remaining steps would later hide the new mark and bring the hints
        // back.
        verdict?.Kill();
        PerfectObject.SetActive(false);
        FailedObject.SetActive(false);
    }
}
