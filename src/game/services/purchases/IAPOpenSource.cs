namespace Vantorra.Game.Services.Purchases;

/// <summary>Where the store was opened from.</summary>
public enum IAPOpenSource
{
    MainButton,
    AutoTuning,
    CarPremiumSell,
    HomePremiumSell,
    BarEnemyDetails,
    CoinsPlus,
    PremiumPlus,
    CarRespin,
    MapRespin,
}
