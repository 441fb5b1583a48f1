namespace Vantorra.Game.Race.Props;

/// <summary>A prop whose pieces rest frozen until a car blows them apart. It can be put back as it was, since road pieces are reused.</summary>
public sealed class BumpableObject : Component
{
    private readonly List<(Node? Parent, Vector3 Position, Quaternion Rotation)> restingPlaces = [];

    /// <summary>Solid colliders that take effect only after the bump.</summary>
    public IReadOnlyList<Collider> PostBumpColliders { get; init; } = [];

    /// <summary>The pieces that fly apart.</summary>
    public IReadOnlyList<Rigidbody> Rigidbodies { get; init; } = [];

    /// <summary>What a car touches before the bump.</summary>
    public IReadOnlyList<Collider> PreBumpTriggers { get; init; } = [];

    /// <summary>A force for one physics step: 50 sets a piece of mass 1 moving at one unit per second.</summary>
    public Vector2 MinMaxBumpForce { get; init; } = new(100, 200);

    public float ForceRadius { get; init; } = 10;

    public bool Bumped { get; private set; }

    public bool Initialized { get; private set; }

    public void Bump(Vector3 position)
    {
        Bumped = true;
        Swap(PreBumpTriggers, PostBumpColliders, Layers.FlyingProp);
        foreach (Rigidbody piece in Rigidbodies)
        {
            (piece.IsKinematic, piece.UseGravity, piece.Node.Layer) = (false, true, Layers.FlyingProp);
            if (restingPlaces.Count > 0)
                piece.Node.SetParent(restingPlaces[0].Parent);
            piece.AddExplosionForce(Rng.Range(MinMaxBumpForce.X, MinMaxBumpForce.Y), position, ForceRadius);
        }
    }

    public void ResetBumpable()
    {
        if (!Initialized)
            return;
        Bumped = false;
        Swap(PostBumpColliders, PreBumpTriggers, Layers.RestingProp);
        foreach (var (piece, place) in Rigidbodies.Zip(restingPlaces))
        {
            (piece.IsKinematic, piece.UseGravity, piece.Node.Layer) = (true, false, Layers.RestingProp);
            if (piece.Node.Parent != place.Parent)
                piece.Node.SetParent(place.Parent);
            (piece.Node.LocalPosition, piece.Node.LocalRotation) = (place.Position, place.Rotation);
        }
    }

    protected override void OnCreate()
    {
        restingPlaces.AddRange(Rigidbodies.Select(piece => (piece.Node.Parent, piece.Node.LocalPosition, piece.Node.LocalRotation)));
        Initialized = true;
        ResetBumpable();
    }

    /// <summary>A collider may be in both lists, so the old ones go off first.</summary>
    private void Swap(IReadOnlyList<Collider> outgoing, IReadOnlyList<Collider> incoming, int layer)
    {
        foreach (Collider collider in outgoing)
            collider.Enabled = false;
        foreach (Collider collider in incoming)
            (collider.IsTrigger, collider.Node.Layer, collider.Enabled) = (!Bumped, layer, true);
    }
}
