/*
 * Tells LockableMenuButtonMover what to show: PriceLocked and Unlocked slide in, and all but
 * Unlocked turn the lock image on.
 */
namespace Vantorra.Game.Frame.Menus;

public enum MenuButtonsStates
{
    LevelLocked = 0,
    RequirementLocked = 1,
    PriceLocked = 2,
    Unlocked = 3,
}
