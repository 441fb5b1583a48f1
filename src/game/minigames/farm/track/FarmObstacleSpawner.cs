using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Farm.Track;

/// <summary>Lays out a jump along +z: a ramp, a row of obstacles and another ramp, on a road of its own.</summary>
public sealed class FarmObstacleSpawner : Component
{
    /// <summary>Where the layout sits on a road that is longer than it.</summary>
    public enum ObstaclePositioning { FromStart, Middle, FromEnd }

    public required ObstaclePositioning Positioning { get; init; }

    public required Template StartRampTemplate { get; init; }

    public required Template EndRampTemplate { get; init; }

    public required IReadOnlyDictionary<FarmObstacle, Template> Obstacles { get; init; }

    public required FarmLevelSpawner FarmLevelSpawner { get; init; }

    /// <summary>The least room that an obstacle takes; a shorter one stands in the middle of it.</summary>
    public required float MinObstacleLength { get; init; }

    public required Node ObstaclesParent { get; init; }

    public JumpRamp StartRamp { get; private set; } = null!;

    public JumpRamp EndRamp { get; private set; } = null!;

    public void SpawnObstacles(FarmObstacle obstacle, int count)
    {
        ClearAllObstacles();
        float start = FarmLevelSpawner.GetFarmSpawnPointStart().Z;
        StartRamp = Spawn<JumpRamp>(StartRampTemplate, start);
        float cursor = start + StartRamp.Length;
        for (int i = 0; i < count; i++)
        {
            var element = Spawn<JumpElement>(Obstacles[obstacle], cursor);
            float slot = MathF.Max(element.Length, MinObstacleLength);
            element.Node.Position += Vectors.Forward * (slot - element.Length) / 2;
            cursor += slot;
        }
        EndRamp = Spawn<JumpRamp>(EndRampTemplate, cursor);

        float total = cursor + EndRamp.Length - start, extra = FarmLevelSpawner.CreateRoadOfLength(total) - total;
        MoveAllObstacles(Vectors.Forward * extra * Positioning switch { ObstaclePositioning.FromEnd => 1, ObstaclePositioning.Middle => 0.5f, _ => 0 });
    }

    private void ClearAllObstacles() => ObstaclesParent.DestroyChildren();

    private void MoveAllObstacles(Vector3 offset)
    {
        foreach (Node element in ObstaclesParent.Children)
            element.Position += offset;
    }

    private T Spawn<T>(Template template, float z) where T : JumpElement => template.Spawn(Vectors.Forward * z, parent: ObstaclesParent).Require<T>();
}
