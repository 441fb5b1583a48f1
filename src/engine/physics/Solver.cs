/*
 * Mirrors the game's colliders and bodies into a Jitter2 world and steps it. Each step first adds
 * or removes twins as bodies turn dynamic or kinematic, then sorts each solid collider into a
 * dynamic body or an obstacle of its own, and only then moves the world. Collisions noted during
 * the move are reported at the end.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Vantorra.Engine.Physics;

/// <summary>Moves the dynamic bodies among the solid colliders, on one thread and the same way every time.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    private const float Friction = 0.7f;
    private const float Bounciness = 0.25f;

    private readonly World world = new() { Gravity = -Vectors.Up * PhysicsWorld.Gravity, SolveMode = SolveMode.Deterministic };
    private readonly Dictionary<Collider, Obstacle> obstacles = [];
    private readonly List<Contact> collisions = [];
    private readonly CollisionMatrix matrix;
    /// <summary>
    /// Counts the twins of dynamic bodies; obstacles are left out, so they alone do not keep the
    /// solver stepping.
    /// </summary>
    private int bodyCount;

    public Solver(CollisionMatrix matrix) => (this.matrix, world.BroadPhaseFilter) = (matrix, this);

    public bool HasBodies => bodyCount > 0;

    public void Step(List<Rigidbody> bodies, List<Collider> colliders)
    {
        // Runs before Mirror, which tells parts of dynamic bodies from obstacles by whether
        // Simulated is set.
        foreach (Rigidbody body in bodies)
        {
            if (body.IsKinematic)
                Remove(body);
            else if (body.Simulated is null)
                Add(body);
        }
        foreach (Collider collider in colliders)
            Mirror(collider);

        foreach (Rigidbody body in bodies)
            body.Simulated?.BeforeStep();
        world.Step(Time.FixedDelta, multiThread: false);
        foreach (Rigidbody body in bodies)
            body.Simulated?.AfterStep();

        // Reports wait for AfterStep, so that a velocity set by a listener is not overwritten, and
        // for the loops above, whose lists a listener may change.
        foreach (Contact collision in collisions)
            collision.Report<ICollisionListener>(static (listener, other) => listener.OnCollisionEnter(other));
        collisions.Clear();
    }

    public void Remove(Rigidbody body)
    {
        if (body.Simulated is null)
            return;
        world.Remove(body.Simulated.Twin);
        body.Simulated = null;
        bodyCount--;
    }

    public void Remove(Collider collider)
    {
        if (obstacles.Remove(collider, out Obstacle? obstacle))
            world.Remove(obstacle.Twin);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The order of the pair does not matter, because Allow fills in the rows of both layers.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is SolidShape a && proxyB is SolidShape b && matrix.TouchedBy(a.Collider.Layer).Has(b.Collider.Layer);

    private void Add(Rigidbody body)
    {
        body.Simulated = new DynamicBody(body, NewTwin());
        // Obstacles get no handler, so a hit is heard only through a dynamic body.
        body.Simulated.Twin.BeginCollide += NoteCollision;
        bodyCount++;
    }

    private void Mirror(Collider collider)
    {
        if (collider.IsTrigger)
        {
            Remove(collider);
        }
        else if (collider.Carrier?.Simulated is { } body)
        {
            // While its body was kinematic the collider was an obstacle, which would now collide
            // with that same body.
            Remove(collider);
            body.Gather(collider);
        }
        else
        {
            if (!obstacles.TryGetValue(collider, out Obstacle? obstacle))
                obstacles[collider] = obstacle = new Obstacle(collider, NewTwin());
            obstacle.Follow();
        }
    }

    private RigidBody NewTwin()
    {
        RigidBody twin = world.CreateRigidBody();
        (twin.Friction, twin.Restitution) = (Friction, Bounciness);
        return twin;
    }

    /// <summary>A body of several solids speaks through its first. Two dynamic bodies both raise the event; it counts once.</summary>
    private void NoteCollision(Arbiter arbiter)
    {
        Collider a = ((SolidShape)arbiter.Body1.Shapes[0]).Collider, b = ((SolidShape)arbiter.Body2.Shapes[0]).Collider;
        // Joins ignores order, so the partner's event for the same pair is dropped when it follows
        // directly.
        if (collisions.Count == 0 || !collisions[^1].Joins(a, b))
            collisions.Add(new Contact(a, b));
    }
}
