namespace Vantorra.Game.Frame.Paths;

/// <summary>Moves its own object along authored points. Starting a path ends the one before.</summary>
public class ObjectPathMover : Component
{
    public List<PathPoint> Points { get; init; } = [];

    /// <summary>Seconds that the timed path takes from point 0.</summary>
    public float PathLength => Points.Skip(1).Sum(point => point.Duration);

    private Sequence? CurrentSequence { get; set; }

    public Node PeekPoint(int index) => Points[index].Point;

    public void SnapToNPoint(int n) => Points[n].Snap(Node);

    public void SnapToFirstPoint() => SnapToNPoint(0);

    public void SnapToLastPoint() => SnapToNPoint(Points.Count - 1);

    public void KillSequence() => CurrentSequence?.Kill();

    /// <summary>Snaps to a point now, then takes each leg in its own time and ease.</summary>
    public Sequence MoveThroughPath(int startFromPoint = 0, Action? onPathFinished = null)
    {
        Sequence path = BeginPath();
        SnapToNPoint(startFromPoint);
        foreach (PathPoint point in Points.Skip(startFromPoint + 1))
            point.AppendLeg(path, Node);
        return path.AppendCallback(onPathFinished);
    }

    /// <summary>Snaps to a point when the sequence starts, then travels at a constant speed in units a second.</summary>
    public Sequence MoveThroughPath(float moveSpeed, int startFromPoint, Action? onPathFinished = null)
    {
        Sequence path = BeginPath().AppendCallback(() => SnapToNPoint(startFromPoint));
        for (int i = startFromPoint + 1; i < Points.Count; i++)
            new PathPoint(PeekPoint(i), Vector3.Distance(PeekPoint(i - 1).Position, PeekPoint(i).Position) / moveSpeed).AppendLeg(path, Node);
        return path.AppendCallback(onPathFinished);
    }

    /// <summary>An editing aid: adds a point where the object is now.</summary>
    public virtual void AddPointAtCurrentPosition()
    {
        Node parent = Points.FirstOrDefault()?.Point.Parent ?? Scene.Current.Root.Child($"{Node.Name}_PathParent");
        Node point = parent.Child($"Point_{Points.Count}");
        point.SetPose(Node.Position, Node.Rotation);
        Points.Add(new PathPoint(point));
    }

    /// <summary>An editing aid: adds every active object under a parent that is not a point yet.</summary>
    public void GetPointsFromParent(Node parent, float length, Ease ease)
    {
        foreach (Node point in parent.Subtree(includeInactive: false).Skip(1).Except(Points.ConvertAll(known => known.Point)))
        {
            Log.Info($"Adding point {point.Name}");
            Points.Add(new PathPoint(point, length, ease));
        }
    }

    public void ClearPoints() => Points.Clear();

    public void ClearNullPoints() => Points.RemoveAll(point => !point.Point.Exists());

    private Sequence BeginPath()
    {
        KillSequence();
        return CurrentSequence = new Sequence(this);
    }
}
