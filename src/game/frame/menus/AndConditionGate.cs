namespace Vantorra.Game.Frame.Menus;

/// <summary>Holds while all of its conditions do.</summary>
public sealed class AndConditionGate : IConditionProvider
{
    public IReadOnlyList<IConditionProvider> Conditions { get; init; } = [];

    public bool ConditionCheck() => Conditions.All(condition => condition.ConditionCheck());
}
