namespace Vantorra.Game.Frame.Displays;

/// <summary>
/// Money that is saved already but that a show has still to bring in, such as the car that drives to a new estate. The money
/// displays leave it out until the show releases it, so that the saved total does not appear early; a new run forgets it.
/// </summary>
public static class WithheldMoney
{
    private static readonly PerRun<(int Coins, int Premium)> Held = new();

    public static int Coins => Held.Value.Coins;

    public static int Premium => Held.Value.Premium;

    public static void Hold(int coins, int premium) => Held.Value = (coins, premium);

    public static void Release() => Held.Value = default;
}
