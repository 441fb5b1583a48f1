/*
 * Waits for the payload that ends a game and passes its score, a source of rival scores and the
 * reason for a loss to the shared finish.
 */
using Vantorra.Game.Minigames.Common;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Minigames.Farm;

/// <summary>Hands a finished game to its results, against rivals who score anywhere in a jumper's range.</summary>
public sealed class FarmFinishController : Component
{
    /// <summary>
    /// Three landings without flips bring at most 300, so beating the highest rival takes more than
    /// three flips as well.
    /// </summary>
    private const float LowestRivalScore = 20, HighestRivalScore = 360;

    public required MinigameFinish Finish { get; init; }

    public void DisplayResults(FarmFinishPayload game) => Finish.Rank(game.Score, RivalScore, LevelType.Jumps, MissedReason(game.PerfectJumps));

    protected override void OnStart() => Subscribe<FarmFinishPayload>(DisplayResults);

    /// <summary>
    /// Handed over as a method, so each call draws a new score.
    /// </summary>
    private static int RivalScore() => (int)MathF.Round(Rng.Range(LowestRivalScore, HighestRivalScore));

    private static LevelLostReason? MissedReason(int perfectJumps) => perfectJumps switch
    {
        0 => new LevelLostReason(LevelLostReason.Jumps.Missed3),
        1 => new LevelLostReason(LevelLostReason.Jumps.Missed2),
        2 => new LevelLostReason(LevelLostReason.Jumps.Missed1),
        _ => null,
    };
}
