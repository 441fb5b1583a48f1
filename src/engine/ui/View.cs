namespace Vantorra.Engine.UI;

/// <summary>
/// A part of the UI that is shown and hidden as one, on real time. It is created and started with its scene and then hidden;
/// while hidden its object is inactive, so the components in it are enabled at each showing.
/// </summary>
public class View : UiComponent
{
    private Tween? change;
    private Vector2? restPosition;
    private bool settled;

    public event Action? ShowStarted;

    public event Action? ShowFinished;

    public event Action? HideStarted;

    public event Action? HideFinished;

    public ViewMotion Motion { get; set; } = ViewMotion.Fade;

    /// <summary>What slides and grows, where that is not the whole view: a dialog moves, and the shade behind it only fades.</summary>
    public RectNode? Moving { get; set; }

    public bool StartsShown { get; set; }

    /// <summary>Real seconds after which it hides by itself; 0 for never.</summary>
    public float AutoHideAfter { get; set; }

    public ViewState State { get; private set; }

    public bool IsVisible => State == ViewState.Visible;

    public bool IsHidden => State == ViewState.NotVisible;

    /// <summary>Visible, or on its way there.</summary>
    public bool IsOpen => State is ViewState.Showing or ViewState.Visible;

    internal bool TakesPointer => IsOpen;

    /// <summary>From 0 when hidden to 1 when shown.</summary>
    internal float Presence { get; private set; }

    private protected virtual bool IsAboutToShow => false;

    /// <summary>Does nothing to a view that is already open, except hurry it when <paramref name="instant"/>.</summary>
    public virtual void Show(bool instant = false)
    {
        if (!IsOpen)
        {
            State = ViewState.Showing;
            Animate(1, FinishShowing);
            Node.SetActive(true);
            Guard.Run(ShowStarted);
        }
        if (State == ViewState.Showing && (instant || Motion.Seconds == 0))
            change!.Complete();
    }

    public virtual void Hide(bool instant = false)
    {
        if (IsOpen)
        {
            State = ViewState.Hiding;
            Animate(0, FinishHiding);
            Guard.Run(HideStarted);
        }
        if (State == ViewState.Hiding && (instant || Motion.Seconds == 0))
            change!.Complete();
    }

    public void SetShown(bool shown, bool instant = false)
    {
        if (shown)
            Show(instant);
        else
            Hide(instant);
    }

    // Showing waits for the starts, so that listeners which subscribe when they are created or started hear of it.
    protected internal override void OnCreate() => Runtime.Current.Stage.AfterStarts(() =>
    {
        settled = true;
        if (StartsShown && change is null)
            Show(instant: true);
        else if (IsHidden && !IsAboutToShow)
            Node.SetActive(false);
    });

    private void Animate(float presence, Action finish)
    {
        change?.Kill();
        Pose(Presence);
        change = Tween.FromTo(this, Presence, presence, Motion.Seconds * MathF.Abs(presence - Presence), Pose)
            .SetEase(Ease.Linear).OnRealTime().OnComplete(finish);
    }

    private void Pose(float presence)
    {
        Presence = presence;
        RectNode moving = Moving ?? Box;
        float away = 1 - Motion.Ease.Apply(presence);
        if (Motion.Scale != 1)
            moving.SetScale(float.Lerp(1, Motion.Scale, away));
        if (Motion.Offset != Vector2.Zero)
            moving.AnchoredPosition = (restPosition ??= moving.AnchoredPosition) + Motion.Offset * away;
    }

    private void FinishShowing()
    {
        State = ViewState.Visible;
        if (AutoHideAfter > 0)
            change = Tween.After(this, AutoHideAfter, () => Hide()).OnRealTime();
        Guard.Run(ShowFinished);
    }

    private void FinishHiding()
    {
        State = ViewState.NotVisible;
        Node.SetActive(!settled);
        Guard.Run(HideFinished);
    }
}
