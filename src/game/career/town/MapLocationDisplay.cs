/*
 * Places a label over its target in the town and shows whether the place is open, locked or
 * waiting for a timer. OnEnable works out the position, reads the state and timer from the save
 * and calls Refresh, which sets the images and text. For a running timer, RefreshTimer rewrites
 * the countdown each second and hands back to Refresh once the time has passed. Click uses the
 * same Active test as the images.
 */
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Town;

/// <summary>The label of one place in the town: whether it can be entered, and otherwise what opens it or when.</summary>
public sealed class MapLocationDisplay : Component
{
    private Tween? nextTick;

    public required MapLocations Type { get; init; }

    public required Camera Camera { get; init; }

    public required Node Target { get; init; }

    /// <summary>From the target's point on the screen, in canvas units.</summary>
    public Vector3 Offset { get; init; }

    public required Image SmallBackground { get; init; }

    public required Image BigBackground { get; init; }

    public required Image ActiveImage { get; init; }

    public required Image InActiveImage { get; init; }

    public required Image Lock { get; init; }

    /// <summary>Its sprite 0 must be the premium icon.</summary>
    public required Label BigBackgroundText { get; init; }

    public required Action OnClick { get; init; }

    public Action? OnRefused { get; init; }

    public MapLocationState State { get; private set; }

    public DateTime Timer { get; private set; }

    /// <summary>
    /// Worked out on each read, so a click in the moment between the timer's end and the next tick
    /// already counts as active.
    /// </summary>
    public bool Active => State == MapLocationState.Unlocked && Timer <= Time.Now;

    public void Click()
    {
        if (Active)
        {
            OnClick();
            return;
        }
        Log.Error("Do Diamonds Unlock Popup or something");
        OnRefused?.Invoke();
    }

    protected override void OnEnable()
    {
        // Worked out only on enabling, so the label does not follow a camera or target that moves
        // while it shows.
        Node.Position = Camera.WorldToScreen(Target.Position) with { Z = 0 };
        Node.LocalPosition += Offset;
        State = PlayerData.GetLocationState(Type);
        // The timer is read only for an unlocked place; in other states Active is false whatever
        // the timer holds.
        if (State == MapLocationState.Unlocked)
            Timer = PlayerData.GetLocationTimer(Type);
        Refresh();
    }

    protected override void OnDisable() => nextTick?.Kill();

    private void Refresh()
    {
        bool active = Active;
        Log.Info($"{Type} is{(active ? " " : " Not ")}Active, state: {State}, timer: {Timer}");
        SmallBackground.Enabled = ActiveImage.Enabled = active;
        BigBackground.Enabled = InActiveImage.Enabled = BigBackgroundText.Enabled = !active;
        Lock.Enabled = State == MapLocationState.LevelLocked;
        if (State == MapLocationState.LevelLocked)
            BigBackgroundText.Text = UnlockTerms();
        else if (!active)
            RefreshTimer();
    }

    /// <summary>
    /// A level of int.MaxValue in MapData marks a place that neither a level nor diamonds open, and
    /// gets the wheel text instead.
    /// </summary>
    private string UnlockTerms() => MapData.LevelsUnlock[Type] is var level and < int.MaxValue
        ? $"Level {level} or {MapData.DiamondsUnlock[Type]}<sprite=0>"
        : "By the wheel only";

    private void RefreshTimer()
    {
        TimeSpan left = Timer - Time.Now;
        // Refresh cannot lead back here from this point: the timer lies in the past, so an
        // unlocked place is now active. With exactly zero left, 0:00:00 is shown for one more
        // tick.
        if (left < TimeSpan.Zero)
        {
            Refresh();
            return;
        }
        // Total hours, not the hours of the day, so that a wait of a day, two hours and five
        // minutes reads 26:05:00.
        BigBackgroundText.Text = $"{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}";
        nextTick = Tween.After(this, 1, RefreshTimer);
    }
}
