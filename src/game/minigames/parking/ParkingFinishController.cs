using Vantorra.Game.Minigames.Common;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Minigames.Parking;

/// <summary>Hands a finished game to its results, against stunt drivers who score what three takes can make.</summary>
public sealed class ParkingFinishController : Component
{
    public required MinigameFinish Finish { get; init; }

    /// <summary>What the opponents may score: sums that three takes can make.</summary>
    public IReadOnlyList<int> PossibleScores { get; init; } =
        [0, 10, 20, 30, 40, 50, 60, 100, 110, 120, 130, 140, 150, 160, 200, 210, 220, 230, 240, 250, 260, 300];

    public void DecideWhatToDo(ParkingFinishedPayload game)
    {
        Log.Info($"finish, perfect: {game.PerfectParkings}, cars hit: {game.HitCars}, score: {game.Score}");

        // A game of three perfect parkings always wins.
        int[] pool = [.. PossibleScores.Where(score => game.PerfectParkings < ParkingEngine.MoviesPerGame || score < game.Score)];
        Finish.Rank(game.Score, () => pool[Rng.Range(0, pool.Length)], LevelType.Drift, new LevelLostReason(MissedReason(game.PerfectParkings)));
    }

    protected override void OnStart() => Subscribe<ParkingFinishedPayload>(DecideWhatToDo);

    private static LevelLostReason.Drift MissedReason(int perfectParkings) => perfectParkings switch
    {
        2 => LevelLostReason.Drift.Missed1,
        1 => LevelLostReason.Drift.Missed2,
        _ => LevelLostReason.Drift.Missed3,
    };
}
