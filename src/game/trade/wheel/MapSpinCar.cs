/*
 * Builds the car's drives as sequences for the wheel's controller to append. Both directions share
 * Drive, and CarIsAtHome changes only when a whole trip has finished, so it still gives the old
 * side while the car is on the bridge.
 */
using Vantorra.Game.Frame.Paths;

namespace Vantorra.Game.Trade.Wheel;

/// <summary>The car that crosses the bridge between home and the island.</summary>
public sealed class MapSpinCar : Component
{
    public required ObjectPathMover HomeToMapPath { get; init; }

    public required ObjectPathMover MapToHomePath { get; init; }

    /// <summary>Units a second.</summary>
    public required float CarSpeed { get; init; }

    /// <summary>Seconds for a turn on the spot.</summary>
    public required float RotationDuration { get; init; }

    public SoundKey? DriveSound { get; init; }

    public bool CarIsAtHome { get; private set; } = true;

    public void SnapToHome()
    {
        HomeToMapPath.SnapToFirstPoint();
        CarIsAtHome = true;
    }

    public Sequence MoveFromHomeToMap() => Drive(HomeToMapPath).AppendCallback(() => CarIsAtHome = false);

    /// <summary>
    /// The car turns to face the way back, drives, then turns again to the outward path's heading,
    /// which leaves it ready for the next departure.
    /// </summary>
    public Sequence MoveFromMapToHome() => new Sequence(this)
        .Append(TurnToStartOf(MapToHomePath))
        .Append(Drive(MapToHomePath))
        .Append(TurnToStartOf(HomeToMapPath))
        .AppendCallback(() => CarIsAtHome = true);

    private Sequence Drive(ObjectPathMover path) => new Sequence(this)
        .AppendCallback(() =>
        {
            if (DriveSound is { } key)
                Sound.Play(key);
        })
        .Append(path.MoveThroughPath(CarSpeed, 0));

    /// <summary>
    /// Only the yaw of the path's first point is used, and it is read when the sequence is built,
    /// not when the turn begins.
    /// </summary>
    private Motion TurnToStartOf(ObjectPathMover path) =>
        Node.RotateLocalTo(Rotations.Euler(0, path.PeekPoint(0).LocalEuler.Y, 0), RotationDuration);
}
