/*
 * Checks the condition at each request to show, and ignores the request if it fails; hiding is not
 * checked. A button already shown stays until it is told to hide, even if the condition has
 * changed since.
 */
namespace Vantorra.Game.Frame.Menus;

/// <summary>A following mover that shows only while a condition holds.</summary>
public class ConditionMenuButtonMover : ViewObservingMenuButtonMover
{
    public required IConditionProvider ConditionProvider { get; init; }

    public override void InstantShow()
    {
        if (ConditionProvider.ConditionCheck())
            base.InstantShow();
    }

    public override void SmoothShow()
    {
        if (ConditionProvider.ConditionCheck())
            base.SmoothShow();
    }

    protected override void OnCreate()
    {
        // Puts the button at its hidden position from the outset, which also calls OnHide.
        if (!ConditionProvider.ConditionCheck())
            InstantHide();
        base.OnCreate();
    }
}
