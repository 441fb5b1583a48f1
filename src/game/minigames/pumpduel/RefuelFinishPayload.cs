namespace Vantorra.Game.Minigames.PumpDuel;

/// <summary>The pumps have stopped. Amounts are in cents; the target, in whole dollars, is half the stake.</summary>
public sealed record RefuelFinishPayload(int PlayerDollars, int EnemyDollars, int Stake, bool PlayerWon, int Fame, string EnemyName)
{
    public int Target { get; } = Stake / 2;
}
