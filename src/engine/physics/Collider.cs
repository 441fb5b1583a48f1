namespace Vantorra.Engine.Physics;

/// <summary>
/// A shape that follows its object's transform and layer, for as long as it is running. A solid one stops dynamic bodies;
/// a trigger only reports what it touches.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>No car covers more than this between two steps, even across the longest frame: a longer move is a teleport.</summary>
    private const float LongestSweep = 4.5f * (Time.LongestFrame / Time.FixedDelta + 1);

    private Matrix4x4 measuredAt;
    private Volume volume;
    private (int Layer, bool IsTrigger, Rigidbody? Body) sampledRole;
    private bool isPlaced;

    public bool IsTrigger { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>The layer of its object.</summary>
    public int Layer => Node.Layer;

    /// <summary>The rigid body that carries it: the nearest on its object or above.</summary>
    public Rigidbody? Body => Node.GetInParent<Rigidbody>();

    public Bounds WorldBounds => Volume.Bounds;

    internal ref readonly Volume Volume
    {
        get
        {
            if (measuredAt != Node.World)
            {
                measuredAt = Node.World;
                volume = Measure(Node.ToWorld(Center), Node.Rotation, Vector3.Abs(Node.WorldScale));
            }
            return ref volume;
        }
    }

    /// <summary><see cref="Body"/>, looked up again only when the tree has changed.</summary>
    internal Rigidbody? Carrier { get; set; }

    /// <summary>Rises at every disabling, which ends its contacts.</summary>
    internal int Generation { get; private set; }

    /// <summary>Where the current step found it.</summary>
    internal Volume Sampled { get; private set; }

    /// <summary>How far it came since the step before; zero after a teleport.</summary>
    internal Vector3 Travel { get; private set; }

    internal Bounds SweptBounds { get; private set; }

    /// <summary>It may touch other things than it did in the step before.</summary>
    internal bool HasChanged { get; private set; }

    /// <summary>The point of the collider nearest to a world point; a point inside it is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Volume.ClosestPoint(point);

    internal void ForgetTravel() => isPlaced = false;

    internal void Sample()
    {
        (int, bool, Rigidbody?) role = (Layer, IsTrigger, Carrier);
        ref readonly Volume now = ref Volume;
        bool hadChanged = HasChanged;
        HasChanged = !isPlaced || now != Sampled || role != sampledRole;
        if (!HasChanged && !hadChanged)
            return;

        Vector3 travel = now.Center - Sampled.Center;
        Travel = isPlaced && travel.Length() <= LongestSweep ? travel : Vector3.Zero;
        Bounds bounds = now.Bounds;
        SweptBounds = bounds.Including(new Bounds(bounds.Min - Travel, bounds.Max - Travel));
        (Sampled, sampledRole, isPlaced) = (now, role, true);
    }

    protected internal override void OnEnable()
    {
        ForgetTravel();
        Simulation.Current.Add(this);
    }

    protected internal override void OnDisable()
    {
        Generation++;
        Simulation.Current.Remove(this);
    }

    private protected abstract Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Reshape() => measuredAt = default;
}
