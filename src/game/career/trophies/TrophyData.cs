using System.Text.Json.Serialization;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Trophies;

/// <summary>Trophy points by era and kind of game, and the rules that turn them into cups and fame.</summary>
public sealed class TrophyData : ISavedRecord
{
    private static readonly TrophyType[] Cups = [TrophyType.Bronze, TrophyType.Silver, TrophyType.Gold];

    /// <summary>The points that a cup needs beyond the cup below it.</summary>
    public static IReadOnlyDictionary<(TrophyType, LevelType), int> TrophyRequirements { get; } = ForEveryGame(3, 4, 5);

    public static IReadOnlyDictionary<(TrophyType, LevelType), int> TrophiesFame { get; } = ForEveryGame(3, 6, 9);

    [JsonIgnore]
    public Dictionary<(int Era, LevelType Race), int> EraRaceTrophyPoints { get; private set; } = [];

    /// <summary>The saved form, since a JSON key cannot be a pair.</summary>
    [JsonInclude]
    internal SavedPoints[] Points
    {
        get => [.. EraRaceTrophyPoints.Select(entry => new SavedPoints(entry.Key.Era, entry.Key.Race, entry.Value))];
        set => EraRaceTrophyPoints = value.DistinctBy(row => (row.Era, row.Race)).ToDictionary(row => (row.Era, row.Race), row => row.Points);
    }

    private static IEnumerable<(int Era, LevelType Race)> Shelves =>
        PlayerData.Eras.SelectMany(_ => Enum.GetValues<LevelType>(), (era, race) => (era, race));

    /// <summary>All the points that a cup needs, those of the lower cups included.</summary>
    public static int GetActualTrophyRequirement(TrophyType trophyRank, LevelType raceType) =>
        Cups.Where(cup => cup <= trophyRank).Sum(cup => TrophyRequirements[(cup, raceType)]);

    /// <summary>Compares cups only: points that reach no new cup make no difference.</summary>
    public static bool SameTrophiesUnlocked(TrophyData a, TrophyData b) =>
        Shelves.All(shelf => a.GetCurrentTrophy(shelf.Era, shelf.Race) == b.GetCurrentTrophy(shelf.Era, shelf.Race));

    /// <summary>Points of an era or a kind of game that the game does not have, or below zero, make no sense, and only they are lost.</summary>
    public Mending Mend()
    {
        int removed = 0;
        foreach (var (shelf, points) in EraRaceTrophyPoints)
        {
            if (!PlayerData.Eras.Contains(shelf.Era) || !Enum.IsDefined(shelf.Race) || points < 0)
                removed += EraRaceTrophyPoints.Remove(shelf) ? 1 : 0;
        }
        return Mending.Removing(removed);
    }

    public int GetPoints(LevelType race, int era) => EraRaceTrophyPoints.GetValueOrDefault((era, race));

    public void SetPoints(int amount, LevelType race, int era) => EraRaceTrophyPoints[(era, race)] = amount;

    public void AddPoints(int amount, LevelType race, int era) => SetPoints(GetPoints(race, era) + amount, race, era);

    public TrophyType GetCurrentTrophy(int era, LevelType raceType) =>
        Cups.LastOrDefault(cup => GetPoints(raceType, era) >= GetActualTrophyRequirement(cup, raceType));

    /// <summary>The points gathered towards a cup, from 0 up to its own requirement.</summary>
    public int GetTrophyProgress(TrophyType type, LevelType raceType, int era) => Math.Clamp(
        GetPoints(raceType, era) - GetActualTrophyRequirement(type - 1, raceType), 0, TrophyRequirements.GetValueOrDefault((type, raceType)));

    public int GetTrophiesFame() => Shelves.Sum(shelf => TrophiesFame.GetValueOrDefault((GetCurrentTrophy(shelf.Era, shelf.Race), shelf.Race)));

    /// <summary>Fills every shelf at random, for trying out the trophy room.</summary>
    public TrophyData Randomize()
    {
        const int MostPoints = 18;
        foreach (var (era, race) in Shelves)
            SetPoints(Rng.Range(0, MostPoints + 1), race, era);
        return this;
    }

    public override string ToString() => string.Concat(Points.Select(row =>
        $"Era: {row.Era} Race: {row.Race} Trophy: {GetCurrentTrophy(row.Era, row.Race)} Points total: {row.Points}\n"));

    private static Dictionary<(TrophyType, LevelType), int> ForEveryGame(params int[] byCup) =>
        Enum.GetValues<LevelType>().SelectMany(race => Cups.Zip(byCup, (cup, value) => ((cup, race), value))).ToDictionary();

    internal readonly record struct SavedPoints(int Era, LevelType Race, int Points);
}
