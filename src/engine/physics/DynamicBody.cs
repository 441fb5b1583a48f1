/*
 * Carries pose, velocity and mass between a Rigidbody and its solver body in a fixed cycle. Each
 * step, Gather must name the solids before BeforeStep, which writes the game's changes into the
 * twin; once the world has stepped, AfterStep reads the result back. Show then blends the last two
 * poses for each frame, so the node can lag behind the solver's latest pose.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vantorra.Engine.Physics;

/// <summary>Keeps a dynamic <see cref="Rigidbody"/> and its twin in the solver in step. The twin's origin is the centre of mass.</summary>
internal sealed class DynamicBody(Rigidbody body, RigidBody twin)
{
    /// <summary>What falls this far has left the world, and is frozen rather than simulated for ever.</summary>
    private const float Abyss = -300;

    private readonly List<Collider> built = [];
    private readonly List<Collider> gathered = [];
    private (Vector3 Position, Quaternion Rotation) before, after, shown;
    private (Vector3 Position, Quaternion Rotation)? shownLocally;
    private Vector3 centerOfMass;
    private float thickness;

    public RigidBody Twin => twin;

    private (Vector3, Quaternion) LocalPose => (body.Node.LocalPosition, body.Node.LocalRotation);

    /// <summary>
    /// The field is null until the first BeforeStep, so a new body counts as moved. The comparison
    /// is local, so a moving parent alone does not count.
    /// </summary>
    private bool WasMovedByHand => shownLocally != LocalPose;

    /// <summary>Names a solid collider that the body has in this step.</summary>
    public void Gather(Collider solid) => gathered.Add(solid);

    public void BeforeStep()
    {
        bool reshaped = shownLocally is null || !HasSameSolids();
        if (reshaped)
            Rebuild();
        gathered.Clear();
        if (WasMovedByHand)
        {
            after = shown = (body.Node.Position, body.Node.Rotation);
            shownLocally = LocalPose;
            Place();
        }
        else if (reshaped)
        {
            // A rebuild may have shifted the centre of mass, so the twin's origin shifts with it
            // and the object stays put.
            Place();
        }

        if (body.Velocity != (Vector3)twin.Velocity)
            twin.Velocity = body.Velocity;
        if (body.AngularVelocity != (Vector3)twin.AngularVelocity)
            twin.AngularVelocity = body.AngularVelocity;
        twin.AffectedByGravity = body.UseGravity;
        twin.Damping = (Scalar.Clamp01(body.Drag * Time.FixedDelta), Scalar.Clamp01(body.AngularDrag * Time.FixedDelta));
        // Sweeps a body that would cross more than half its thinnest side in one step, as it could
        // otherwise pass through things.
        twin.EnableCcd = body.Velocity.Length() * Time.FixedDelta > thickness / 2;
    }

    public void AfterStep()
    {
        Quaternion rotation = twin.Orientation;
        (before, after) = (after, ((Vector3)twin.Position - centerOfMass.Rotated(rotation), rotation));
        (body.Velocity, body.AngularVelocity) = (twin.Velocity, twin.AngularVelocity);
        // Comes after the velocities are copied back, since turning kinematic zeroes them. The
        // next solver step then removes the twin.
        if (after.Position.Y < Abyss)
            body.IsKinematic = true;
    }

    public void Show(float stepFraction)
    {
        if (WasMovedByHand || before == after && shown == after)
            return;
        // Equal poses skip the blend, whose rounding could keep shown from ever matching after and
        // so defeat the early return above.
        shown = before == after
            ? after
            : (Vector3.Lerp(before.Position, after.Position, stepFraction), Quaternion.Slerp(before.Rotation, after.Rotation, stepFraction));
        body.Node.SetPose(shown.Position, shown.Rotation);
        shownLocally = LocalPose;
    }

    private bool HasSameSolids()
    {
        bool same = built.Count == gathered.Count;
        for (int i = 0; same && i < built.Count; i++)
            same = built[i] == gathered[i];
        return same;
    }

    private void Place() => (twin.Position, twin.Orientation) = (after.Position + centerOfMass.Rotated(after.Rotation), after.Rotation);

    /// <summary>The mass is spread evenly through the box around the solids.</summary>
    private void Rebuild()
    {
        built.Clear();
        built.AddRange(gathered);
        // Starting from the first solid, not from a default box, keeps the body's origin from
        // being counted in.
        Bounds bounds = built.Count == 0 ? Bounds.Around(Vector3.Zero, Vector3.One) : InBodySpace(built[0], Vector3.Zero).Bounds;
        foreach (Collider solid in built)
            bounds = bounds.Including(InBodySpace(solid, Vector3.Zero).Bounds);
        centerOfMass = bounds.Center;
        thickness = MathF.Min(bounds.Size.X, MathF.Min(bounds.Size.Y, bounds.Size.Z));

        twin.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (Collider solid in built)
            twin.AddShape(new SolidShape(solid, InBodySpace(solid, centerOfMass)), MassInertiaUpdateMode.Preserve);

        // A rod or a crumb counts as a little stouter than it is, or it would spin up without limit.
        Vector3 size = Vector3.Max(bounds.Size, new Vector3(MathF.Max(0.3f, bounds.Size.Length() / 5)));
        // A box's moment about X is mass * (Y² + Z²) / 12, and likewise for the others. Size (1,
        // 2, 3) and mass 12 give 14 - (1, 4, 9) = (13, 10, 5).
        Vector3 moments = (new Vector3(size.LengthSquared()) - size * size) * body.Mass / 12;
        twin.SetMassInertia(JSymmetricMatrix.CreateScale(moments), body.Mass);
    }

    private Volume InBodySpace(Collider solid, Vector3 origin)
    {
        // Solid and node are both read at the pose now shown, so the result does not depend on the
        // blend.
        Quaternion undo = Quaternion.Conjugate(body.Node.Rotation);
        Volume volume = solid.Volume;
        return volume with { Center = (volume.Center - body.Node.Position).Rotated(undo) - origin, Rotation = undo * volume.Rotation };
    }
}
