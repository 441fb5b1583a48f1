using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Refuel;

/// <summary>
/// Holds the money in view at what it was when the race began, and once the results are up counts it to the saved money, so that a
/// prize, or the doubling of one, is seen to arrive.
/// </summary>
public sealed class RefuelMoneyCount : Component
{
    private bool counting;
    private float coins, premium;

    public required OnStartCoinDisplay Coins { get; init; }

    public required OnStartDiamondDisplay Premium { get; init; }

    /// <summary>Real seconds in which a count covers most of its way; it slows as it nears the saved figure.</summary>
    public float Seconds { get; init; } = 0.4f;

    protected override void OnCreate() => Subscribe<ShowGameResultsPayload>(_ => (counting, coins, premium) = (true, Coins.Coins, Premium.Premium));

    protected override void OnUpdate()
    {
        if (!counting)
            return;
        float share = Scalar.Clamp01(Time.RealDelta / Seconds);
        Coins.UpdateDisplay(Step(ref coins, PlayerData.GetCurrentCoins(), share));
        Premium.UpdateDisplay(Step(ref premium, PlayerData.GetCurrentPremium(), share));
    }

    // At least one a frame, so that the last few do not crawl.
    private static int Step(ref float shown, int saved, float share)
    {
        float gap = saved - shown;
        shown = MathF.Abs(gap) <= 1 ? saved : shown + MathF.Sign(gap) * MathF.Max(1, MathF.Abs(gap) * share);
        return (int)MathF.Round(shown);
    }
}
