namespace Vantorra.Game.Frame.Intros;

/// <summary>Keeps its object at a fixed offset from another.</summary>
public sealed class MarkerFollow : Component
{
    public required Node Target { get; init; }

    public Vector3 Offset { get; set; }

    public void SetOffset() => Offset = Node.Position - Target.Position;

    protected override void OnLateUpdate() => Node.Position = Target.Position + Offset;
}
