using Vantorra.Game.Frame.Menus;

namespace Vantorra.Game.Frame.Paths;

/// <summary>Turns a press on its object's collider into a call, while an optional condition holds.</summary>
public sealed class ObjectClicker : Component, IPressListener
{
    public required Action OnClick { get; init; }

    public IConditionProvider? Condition { get; init; }

    public void OnPointerPress()
    {
        if (Condition?.ConditionCheck() != false)
            OnClick();
    }
}
