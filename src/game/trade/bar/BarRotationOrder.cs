namespace Vantorra.Game.Trade.Bar;

/// <summary>The orders in which the bar's filter lists cars.</summary>
public enum BarRotationOrder
{
    SpeedLowerFirst = 4,
    GroupBySpeed = 5,
}
