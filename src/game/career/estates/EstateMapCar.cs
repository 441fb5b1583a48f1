/*
 * Drives along points that are child nodes of a path under PathsParent. SelectPath must come
 * first, as it loads those children into Points, which the mover then follows. Estates touched on
 * the way are passed on through Arrived.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Frame.Paths;
using Vantorra.Game.Race.Cars;

namespace Vantorra.Game.Career.Estates;

/// <summary>The little car on the estate map. Path n leads to estate n from the one before.</summary>
public sealed class EstateMapCar : ObjectPathMover, ITriggerListener
{
    /// <summary>Raised for every estate that it touches.</summary>
    public event Action<EstateMapEstate>? Arrived;

    public required Node PathsParent { get; init; }

    public required SoundPlay EngineSFX { get; init; }

    public required MaterialColorChanger Paint { get; init; }

    public int SelectedPath { get; private set; }

    public static string PathName(int index) => $"Path_{index}";

    public void SelectPath(int index)
    {
        Log.Info($"Estate Map Car Selected Path: {index}");
        SelectedPath = index;
        // Points still holds the last path, which would otherwise be driven before the new one.
        Points.Clear();
        Points.AddRange(FindPath(index).Children.Select(point => new PathPoint(point)));
    }

    /// <summary>
    /// The sound steps stand either side of the drive, so the engine starts and stops with it, not
    /// when the sequence is built.
    /// </summary>
    public Sequence MoveWithEngineSFX(float speed) =>
        new Sequence(this).AppendCallback(EngineSFX.Play).Append(MoveThroughPath(speed, startFromPoint: 0)).AppendCallback(EngineSFX.Stop);

    public override void AddPointAtCurrentPosition()
    {
        // Named by the count before the point is added, so a path of three points gets Point_3.
        Node point = FindPath(SelectedPath).Child($"Point_{Points.Count}");
        point.SetPose(Node.Position, Node.Rotation);
        Points.Add(new PathPoint(point));
    }

    public void OnTriggerEnter(Collider other)
    {
        // Only a collider whose own node carries an EstateMapEstate counts, and other contacts are
        // ignored.
        if (other.Node.Get<EstateMapEstate>() is { } estate)
            Arrived?.Invoke(estate);
    }

    private Node FindPath(int index) => PathsParent.Find(PathName(index)) ?? PathsParent.Child(PathName(index));
}
