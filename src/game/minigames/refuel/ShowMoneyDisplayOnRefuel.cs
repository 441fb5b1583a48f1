using Vantorra.Game.Frame.Menus;

namespace Vantorra.Game.Minigames.Refuel;

/// <summary>The money stays in view at the pumps.</summary>
public sealed class ShowMoneyDisplayOnRefuel : Component
{
    protected override void OnStart() => MoneyDisplayController.DesiredVisibility = true;
}
