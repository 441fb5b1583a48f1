namespace Vantorra.Engine.Physics;

/// <summary>
/// Makes one body of the colliders on and below its object. A kinematic body goes where its transform is put, and shoves
/// dynamic ones aside; a dynamic body moves its transform, smoothly between steps.
/// </summary>
public sealed class Rigidbody : Component
{
    /// <summary>Radians per second. Faster tumbling reads as flicker.</summary>
    private const float FastestBlastSpin = 12;

    /// <summary>Turning kinematic stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Stop();
        }
    }

    public bool UseGravity { get; set; } = true;

    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed that it loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal DynamicBody? Simulated { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsKinematic)
            Velocity += SpeedFrom(mode) * force;
    }

    /// <summary>
    /// Throws the body away from a point and sets it tumbling. The strength fades to nothing at <paramref name="radius"/>;
    /// the blast seems to come from <paramref name="upwardsModifier"/> lower down, which lifts what it throws.
    /// </summary>
    public void AddExplosionForce(float strength, Vector3 center, float radius, float upwardsModifier = 0, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
            return;
        List<Collider> solids = Node.GetAllInChildren<Collider>().FindAll(collider => collider is { Enabled: true, IsTrigger: false } && collider.Body == this);
        Bounds bounds = solids.Select(solid => solid.WorldBounds).DefaultIfEmpty(Bounds.Around(Node.Position, Vector3.One)).Aggregate((a, b) => a.Including(b));
        Vector3 struck = solids.Select(solid => solid.ClosestPoint(center)).DefaultIfEmpty(Node.Position).MinBy(point => Vector3.Distance(point, center));

        float fade = radius > 0 ? Scalar.Clamp01(1 - Vector3.Distance(struck, center) / radius) : 1;
        Vector3 away = (bounds.Center - center + Vectors.Up * upwardsModifier).Normalized();
        Vector3 kick = (away == Vector3.Zero ? Vectors.Up : away) * strength * fade * SpeedFrom(mode);
        Velocity += kick;

        // A box's moment of inertia per unit of mass, averaged over its three axes.
        float inertia = MathF.Max(bounds.Size.LengthSquared() / 18, 1e-4f);
        AngularVelocity += Vectors.MoveTowards(Vector3.Zero, Vector3.Cross(struck - bounds.Center, kick) / inertia, FastestBlastSpin);
    }

    /// <summary>Puts the body somewhere else without touching what lies between.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Node.SetPose(position, rotation);
        Node.GetAllInChildren<Collider>().ForEach(collider => collider.ForgetTravel());
    }

    protected internal override void OnEnable() => Simulation.Current.Add(this);

    protected internal override void OnDisable()
    {
        Stop();
        Simulation.Current.Remove(this);
    }

    private void Stop() => Velocity = AngularVelocity = Vector3.Zero;

    private float SpeedFrom(ForceMode mode) => (mode == ForceMode.Force ? Time.FixedDelta : 1) / Mass;
}
