using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Track;

/// <summary>One authored level: its road pieces, its bots and its effects.</summary>
public sealed class Level : Component
{
    private int nextRoadIndex;

    public required LevelType LevelType { get; init; }

    /// <summary>The piece that the race starts on, which is part of the scene.</summary>
    public required RoadPart InitialRoad { get; init; }

    /// <summary>Laid in order and over again, or with <see cref="RandomRoads"/> at random.</summary>
    public required IReadOnlyList<Template> Roads { get; init; }

    public bool RandomRoads { get; init; }

    /// <summary>Pieces are planned until the finish line lies at least this far.</summary>
    public float DesiredDistance { get; init; }

    /// <summary>Units per second at which the pieces are laid out: the pace of the era's middle car.</summary>
    public required float Pace { get; init; }

    public required Template FinishRoadTemplate { get; init; }

    public required Template PostFinishFillTemplate { get; init; }

    /// <summary>For each height level but 0, the piece that leads from it towards the ground.</summary>
    public IReadOnlyDictionary<int, Template> FinishPrepRoads { get; init; } = new Dictionary<int, Template>();

    public required BotSetupSO BotSetup { get; init; }

    /// <summary>Only a police race has one.</summary>
    public Template? PoliceCar { get; init; }

    /// <summary>What a tyre throws up in water.</summary>
    public Template? CarTiresEffectTemplate { get; init; }

    /// <summary>What a skidding tyre leaves behind.</summary>
    public Template? CarTrailEffectTemplate { get; init; }

    /// <summary>What an exhaust shoots on turbo.</summary>
    public Template? CarTurboEffectTemplate { get; init; }

    public bool OverrideDriftParticles { get; init; }

    public Template? DriftSkidParticleTemplate { get; init; }

    public Template? DriftSmokeParticleTemplate { get; init; }

    public int RecentRoadIndex { get; private set; }

    public bool RecentRoadWasLastRoad => RecentRoadIndex == Roads.Count - 1;

    public void Init() => nextRoadIndex = 0;

    public Template GetNextRoad() => Roads[RecentRoadIndex = GetNextRoadIndex()];

    private int GetNextRoadIndex() => RandomRoads ? Rng.Range(0, Roads.Count) : nextRoadIndex++ % Roads.Count;
}
