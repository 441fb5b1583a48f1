using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Port;

/// <summary>The coins that the next car from the port costs: each is dearer than the last.</summary>
public static class PortCarsPrices
{
    private const int FallbackPriceIncrease = 500;

    private static readonly int[] Prices = [0, 500, 700, 1000];

    public static int GetNextPortCarPrice()
    {
        int given = PlayerData.GetPortUnlockedCars().Count;
        return given < Prices.Length ? Prices[given] : Prices[^1] + (given - Prices.Length + 1) * FallbackPriceIncrease;
    }
}
