/*
 * Keeps the list of enabled colliders and bodies and advances them together. Step settles which
 * body carries each collider, samples the poses, runs the solver if anything is dynamic, then
 * reports triggers from those same samples. Between steps, ShowBodies moves the nodes and
 * DeliverPress passes on pointer presses.
 */
namespace Vantorra.Engine.Physics;

/// <summary>The running colliders and bodies, and their step. The solver exists only in a scene where something has been dynamic.</summary>
internal sealed class Simulation(CollisionMatrix matrix)
{
    private static readonly PerRun<Simulation> OfRun = new(() => new Simulation(Resources.Catalog.Collisions));

    private readonly List<Rigidbody> bodies = [];
    private readonly TriggerTracker triggers = new(matrix);
    private Solver? solver;
    /// <summary>
    /// The stage's reorder count at the last carrier lookup. Null forces a new lookup, as a body
    /// can come or go without that count changing.
    /// </summary>
    private int? carriersFoundAt;

    public static Simulation Current => OfRun.Value;

    public List<Collider> Colliders { get; } = [];

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        // Looked up at once, since FindCarriers skips its pass while the reorder count stands
        // still.
        collider.Carrier = collider.Body;
    }

    public void Add(Rigidbody body)
    {
        SolverRehearsal.Ensure();
        bodies.Add(body);
        carriersFoundAt = null;
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        solver?.Remove(collider);
        ReleaseIfEmpty();
    }

    public void Remove(Rigidbody body)
    {
        bodies.Remove(body);
        carriersFoundAt = null;
        solver?.Remove(body);
        ReleaseIfEmpty();
    }

    public void Step()
    {
        FindCarriers();
        foreach (Collider collider in Colliders)
            collider.Sample();
        // HasBodies is still true in the step after the last body turns kinematic, so that this
        // step can take its twin out of the world.
        if (solver is { HasBodies: true } || bodies.Exists(static body => !body.IsKinematic))
            (solver ??= new Solver(matrix)).Step(bodies, Colliders);
        triggers.Step(Colliders);
    }

    /// <summary>Puts dynamic bodies where they are at this frame's moment between two steps.</summary>
    public void ShowBodies()
    {
        if (solver is not { HasBodies: true })
            return;
        foreach (Rigidbody body in bodies)
        {
            if (!body.IsKinematic)
                body.Simulated?.Show(Time.StepFraction);
        }
    }

    public void DeliverPress()
    {
        if (!Pointer.WentDown || UiInput.IsPointerOverUi || PhysicsWorld.Pick(Pointer.Position) is not { } pressed)
            return;
        // The tree may have changed since the last step, and Tell relies on Carrier.
        FindCarriers();
        Listeners.Tell<IPressListener>(pressed, pressed, static (listener, _) => listener.OnPointerPress());
    }

    private void FindCarriers()
    {
        int reorders = Runtime.Current.Stage.Reorders;
        if (carriersFoundAt == reorders)
            return;
        carriersFoundAt = reorders;
        foreach (Collider collider in Colliders)
            collider.Carrier = collider.Body;
    }

    private void ReleaseIfEmpty()
    {
        if (Colliders.Count + bodies.Count > 0)
            return;
        solver?.Dispose();
        solver = null;
    }
}
