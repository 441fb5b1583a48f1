/*
 * Uses its state to decide whether the button slides in and whether the lock image is on. The
 * state is read at each SmoothShow, so a change made in between shows only at the next one.
 */
namespace Vantorra.Game.Frame.Menus;

/// <summary>A following mover with a lock, and an action on press.</summary>
public class LockableMenuButtonMover : ViewObservingMenuButtonMover
{
    public Image? LockedImage { get; init; }

    public int Price { get; init; }

    public MenuButtonsStates State { get; set; } = MenuButtonsStates.Unlocked;

    public Action? Action { get; init; }

    public override void SmoothShow()
    {
        // Done for every state, so that a level-locked or requirement-locked button, which does
        // not slide in, rests at its hidden position.
        InitSmoothShow();
        // A price of 0 leaves nothing to pay, so the button appears without its lock; at a price
        // of 50 it slides in with the lock on.
        if (State == MenuButtonsStates.PriceLocked && Price == 0)
            State = MenuButtonsStates.Unlocked;
        if (State is MenuButtonsStates.PriceLocked or MenuButtonsStates.Unlocked)
            base.SmoothShow();
        LockedImage?.Node.SetActive(State != MenuButtonsStates.Unlocked);
    }

    public override void Interact()
    {
        State = MenuButtonsStates.Unlocked;
        Action?.Invoke();
    }

    /// <summary>
    /// Overwrites any state set before the start, so a lock has to be set after it.
    /// </summary>
    protected override void OnStart() => State = MenuButtonsStates.Unlocked;
}
