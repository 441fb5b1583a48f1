namespace Vantorra.Game.Trade.Sales;

/// <summary>Binding ids of the factors on a car's price.</summary>
public enum CarPriceMultipliers
{
    Regular,
    AD,
    Premium,
    Buyback,
}
