using Vantorra.Game.Race.Props;

namespace Vantorra.Game.Race.Track;

/// <summary>Drives towards the player until it is hit, and is removed once it is well behind the camera.</summary>
public sealed class TrafficCar : Component
{
    /// <summary>Units per second.</summary>
    public required float Speed { get; init; }

    public required float DestroyZDistance { get; init; }

    public required Node DestroyDistanceCheck { get; init; }

    public required BumpableObject Bumpable { get; init; }

    protected override void OnUpdate()
    {
        if (Node.Position.Z - DestroyDistanceCheck.Position.Z < -DestroyZDistance)
            Node.Destroy();
        else if (!Bumpable.Bumped)
            Node.Position -= Vectors.Forward * Speed * Time.Delta;
    }
}
