namespace Vantorra.Game.Frame.Menus;

/// <summary>Holds while a view is visible or, inverted, hidden; never while it is on its way.</summary>
public sealed class UIViewOpenCondition(View view, bool invert = false) : IConditionProvider
{
    public bool ConditionCheck() => invert ? view.IsHidden : view.IsVisible;
}
