using Vantorra.Game.Race.Props;

namespace Vantorra.Game.Race.Track;

/// <summary>A piece of road, which runs along +z from its own origin.</summary>
public sealed class RoadPart : Component
{
    /// <summary>Where the next piece is laid.</summary>
    public required Node RoadEnd { get; init; }

    /// <summary>The step of height that the piece ends on; 0 is the ground.</summary>
    public int EndHeightLevel { get; init; }

    public int PoolIndex { get; set; }

    public float PartLength => RoadEnd.LocalPosition.Z;

    public IReadOnlyList<BumpableObject> Bumpables => field ??= Node.GetAllInChildren<BumpableObject>();

    public IReadOnlyList<PuddleScript> Puddles => field ??= Node.GetAllInChildren<PuddleScript>();
}
