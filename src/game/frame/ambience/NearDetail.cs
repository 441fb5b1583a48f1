namespace Vantorra.Game.Frame.Ambience;

/// <summary>Shows a detailed object only until it is too far ahead of the camera to make out, and beyond that its stand-in, if it has one.</summary>
public sealed class NearDetail : Component
{
    public required Node Detail { get; init; }

    public Node? StandIn { get; init; }

    /// <summary>Along +z.</summary>
    public required float Reach { get; init; }

    protected override void OnLateUpdate()
    {
        bool isNear = Node.Position.Z - Camera.Main?.Node.Position.Z < Reach;
        if (Detail.ActiveSelf != isNear)
            Detail.SetActive(isNear);
        if (StandIn?.ActiveSelf == isNear)
            StandIn.SetActive(!isNear);
    }
}
