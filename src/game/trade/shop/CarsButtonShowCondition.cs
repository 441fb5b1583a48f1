using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Save;

namespace Vantorra.Game.Trade.Shop;

/// <summary>The home gets its cars button with the first sale of a car.</summary>
public sealed class CarsButtonShowCondition : IConditionProvider
{
    public bool ConditionCheck() => PlayerData.GetCarSaleNumber() > 0;
}
