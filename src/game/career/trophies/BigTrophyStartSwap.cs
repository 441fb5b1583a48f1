/*
 * When a game starts, hides the cup of every kind in the table and then points the results display
 * at the one for the kind being played.
 */
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Career.Trophies;

/// <summary>Hands the ceremony the cup of the kind of game that has started.</summary>
public sealed class BigTrophyStartSwap : Component
{
    public required RaceTrophyDisplay TrophyDisplay { get; init; }

    public required IReadOnlyDictionary<LevelType, VictoryTrophy> Trophies { get; init; }

    protected override void OnCreate() => Subscribe<StartedLevelTypePayload>(started =>
    {
        foreach (VictoryTrophy other in Trophies.Values)
            other.InstantHideAllTrophies();
        // A kind without an entry leaves the display with the cup it already had.
        if (!Trophies.TryGetValue(started.LevelType, out VictoryTrophy? cup))
            return;
        Log.Info($"changing big trophy to {cup.Node.Name}");
        TrophyDisplay.BigTrophy = cup;
    });
}
