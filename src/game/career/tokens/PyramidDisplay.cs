/*
 * Draws three token rows, two progress bars and the era, first as last seen and then as they are
 * now. OpenPyramid lays out the old state, slides the panels in and starts a routine that waits
 * for them to arrive; UpdatePyramid then draws the current numbers with an animation for each row,
 * and saves the car count as displayed. When the selected car changes while the pyramid is open,
 * the same two steps run without the slide.
 */
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Save;
using Vantorra.Game.Trade.Selection;
using static Vantorra.Game.Career.Tokens.TokensDisplayAnimation;

namespace Vantorra.Game.Career.Tokens;

/// <summary>The career at a glance: tunings make a car, and cars make a home. It slides in as last seen, then shows what has changed.</summary>
public sealed class PyramidDisplay : Component
{
    /// <summary>
    /// Counts the OnShow events since the last OpenPyramid; UpdateOnArrival waits until there are
    /// as many as movers.
    /// </summary>
    private int panelsArrived;
    private bool isOpen;

    public required TokensDisplay HomeTokens { get; init; }

    public required TokensDisplay CarTokens { get; init; }

    public required TokensDisplay TuningTokens { get; init; }

    public required SoundPlay PunchSFX { get; init; }

    public required PunchScaleParams PunchParams { get; init; }

    public required IReadOnlyList<SimpleMenuButtonMover> TokenMovers { get; init; }

    public required PlayerTuningCountDisplay TuningCountDisplay { get; init; }

    public required ProgressBar PyramidProgressor { get; init; }

    public required ProgressBar EraProgressor { get; init; }

    public required IValueDisplay<int> EraText { get; init; }

    /// <summary>
    /// The first home takes two cars, each later one three. ProgressToHome has cases for just these
    /// two lengths.
    /// </summary>
    private static int CarsPerHome => PlayerData.GetHomeSaleNumber() == 0 ? 2 : 3;

    public void OpenPyramid()
    {
        PrepPyramid();
        (isOpen, panelsArrived) = (true, 0);
        foreach (SimpleMenuButtonMover mover in TokenMovers)
        {
            mover.InstantHide();
            mover.SmoothShow();
        }

        // Stops a wait left over from an earlier opening, so that one opening leads to one update.
        StopAllRoutines();
        StartRoutine(UpdateOnArrival());
    }

    public void HidePyramid(bool instant)
    {
        isOpen = false;
        // If the panels had not all arrived, the update is dropped and the car count is not saved
        // as displayed, so the gain is still there to animate at the next opening.
        StopAllRoutines();
        foreach (SimpleMenuButtonMover mover in TokenMovers)
        {
            if (instant)
                mover.InstantHide();
            else
                mover.SmoothHide();
        }
    }

    public void UpdatePyramid(TokensDisplayAnimation? forcedAnim = null)
    {
        CarData car = PlayerData.GetSelectedCar();
        int cars = PlayerData.GetCarTokens(), home = TuningProgress.ForceSellHome() ? 1 : 0;
        // The last and current counts are the same here, as they are for the home row, so
        // ChooseAnim gives Instant and these two rows move only when forcedAnim is given.
        UpdateTokens(TuningTokens, car.CurrentTuning, car.CurrentTuning, car.MaxTuning, forcedAnim);
        UpdateTokens(CarTokens, PlayerData.GetLastDisplayedTuningProgress().CarTokens, cars, CarsPerHome, forcedAnim);
        UpdateTokens(HomeTokens, home, home, 1, forcedAnim);
        TuningCountDisplay.ResetForcedValue();
        // Has to follow the car row's update, which reads the old count from this record to find
        // out what was gained.
        PlayerData.SetLastDisplayedTuningProgress(new DisplayedPlayerTuning(PlayerData.GetHomeTokens(), cars));
        PyramidProgressor.SetProgress(home == 1 ? 1 : ProgressToHome(cars));
        EraProgressor.SetProgress(TuningProgress.EraProgress());
        EraText.Display(PlayerData.GetCurrentEra());
    }

    protected override void OnCreate()
    {
        foreach (SimpleMenuButtonMover mover in TokenMovers)
            mover.OnShow += () => panelsArrived++;
        Subscribe<SelectedCarChangePayload>(_ => FollowSelectedCar(), _ => isOpen);
    }

    /// <summary>
    /// With a max of 3: from 1 to 2 punches one token, from 2 to 3 punches all, while from 3 to 0
    /// or an unchanged count is drawn at once.
    /// </summary>
    private static TokensDisplayAnimation ChooseAnim(int last, int current, int max) =>
        last == current ? Instant : current >= max ? PunchAll : current == 0 ? Instant : PunchOne;

    /// <summary>
    /// The share of the way to a home, where one car still counts as 0: two of three give 0.33,
    /// three of three 0.66. The full bar comes from the caller, once the home token is won.
    /// </summary>
    private static float ProgressToHome(int cars) => (CarsPerHome, cars) switch
    {
        (2, 2) => 0.5f,
        (3, 2) => 0.33f,
        (3, 3) => 0.66f,
        _ => 0,
    };

    /// <summary>
    /// Sets the starting picture: tuning and home tokens empty, car tokens as last displayed.
    /// UpdatePyramid then has a visible difference to show.
    /// </summary>
    private void PrepPyramid()
    {
        CarData car = PlayerData.GetSelectedCar();
        int cars = PlayerData.GetLastDisplayedTuningProgress().CarTokens;
        UpdateTokens(TuningTokens, 0, 0, car.MaxTuning, Instant);
        UpdateTokens(CarTokens, cars, cars, CarsPerHome, Instant);
        UpdateTokens(HomeTokens, 0, 0, 1, Instant);
        EraText.Display(PlayerData.GetCurrentEra());
    }

    private IEnumerable<Wait> UpdateOnArrival()
    {
        yield return Wait.Until(() => panelsArrived >= TokenMovers.Count);
        UpdatePyramid();
    }

    private void FollowSelectedCar()
    {
        PrepPyramid();
        UpdatePyramid();
    }

    private void UpdateTokens(TokensDisplay row, int last, int current, int max, TokensDisplayAnimation? forcedAnim) =>
        row.Display(last, current, max, forcedAnim ?? ChooseAnim(last, current, max), PunchSFX, PunchParams);
}
