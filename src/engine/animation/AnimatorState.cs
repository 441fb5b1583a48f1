namespace Vantorra.Engine.Animation;

/// <summary>A motion of several nodes, as long as its longest track. A node that it has no track for is at rest.</summary>
public sealed class AnimatorState(params Track[] tracks)
{
    private readonly float length = tracks.Select(track => track.Length).DefaultIfEmpty().Max();

    /// <summary>The bool parameter that calls for this state; none for the state that plays while no other is called for.</summary>
    public string? When { get; init; }

    public bool Loops { get; init; } = true;

    internal IEnumerable<Node> Nodes => tracks.Select(track => track.Node);

    internal (Vector3 Offset, Quaternion Turn) PoseOf(Node node, float time)
    {
        foreach (Track track in tracks)
        {
            if (track.Node == node)
                return track.At(Loops && length > 0 ? Scalar.Repeat(time, length) : time);
        }
        return (Vector3.Zero, Quaternion.Identity);
    }
}
