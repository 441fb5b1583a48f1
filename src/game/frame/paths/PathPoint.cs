namespace Vantorra.Game.Frame.Paths;

/// <summary>A pose on a path, with the time and the ease that lead to it from the point before.</summary>
public sealed record PathPoint(Node Point, float Duration = 1, Ease Ease = Ease.Linear)
{
    public void Snap(Node traveller) => traveller.SetPose(Point.Position, Point.Rotation);

    public void AppendLeg(Sequence path, Node traveller) =>
        path.Append(traveller.MoveTo(Point.Position, Duration).SetEase(Ease)).Join(traveller.RotateTo(Point.Rotation, Duration).SetEase(Ease));
}
