using Vantorra.Game.Race.Track;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Farm.Track;

/// <summary>Builds the road under a jump from random pieces, and puts the farm's end after it.</summary>
public sealed class FarmLevelSpawner : Component
{
    private readonly List<RoadPart> laid = [];

    public required Node FarmRoadSpawnStart { get; init; }

    public required Node FarmEnd { get; init; }

    public required IReadOnlyList<Template> RoadParts { get; init; }

    public required Node RoadsParent { get; init; }

    private float RoadsLength => laid.Sum(part => part.PartLength);

    private Vector3 SpawnPoint => laid.Count == 0 ? GetFarmSpawnPointStart() : laid[^1].RoadEnd.Position;

    public Vector3 GetFarmSpawnPointStart() => FarmRoadSpawnStart.Position;

    /// <summary>Replaces the road with one of at least this length, and returns its length.</summary>
    public float CreateRoadOfLength(float length)
    {
        Log.Info($"Farm Creating Road Of Lenght {length}");
        DestroyAllRoads();
        while (length > RoadsLength)
        {
            Node piece = RoadParts.RandomObject().Spawn(SpawnPoint, parent: RoadsParent);
            Log.Info($"spawned road: {piece.Name} at {piece.Position.Z}");
            laid.Add(piece.Require<RoadPart>());
        }
        FarmEnd.Position = SpawnPoint;
        Log.Info($"moved FarmEnd to {SpawnPoint.Z}");
        return RoadsLength;
    }

    private void DestroyAllRoads()
    {
        foreach (RoadPart part in laid)
        {
            Log.Info($"destroyed road: {part.Node.Name}");
            part.Node.Destroy();
        }
        laid.Clear();
    }
}
