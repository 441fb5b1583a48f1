namespace Vantorra.Game.Frame.Menus;

/// <summary>A test that gates a button or a click.</summary>
public interface IConditionProvider
{
    bool ConditionCheck();
}
