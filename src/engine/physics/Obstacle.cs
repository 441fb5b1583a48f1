using Jitter2.Dynamics;

namespace Vantorra.Engine.Physics;

/// <summary>A solid collider that dynamic bodies cannot move: scenery, or part of a kinematic body.</summary>
internal sealed class Obstacle
{
    private readonly Collider collider;
    private Volume shape;
    private Volume reached;

    public Obstacle(Collider collider, RigidBody twin)
    {
        (this.collider, Twin) = (collider, twin);
        twin.MotionType = MotionType.Static;
    }

    public RigidBody Twin { get; }

    /// <summary>A carried collider travels to its new place during the step, so that it shoves what is in its way.</summary>
    public void Follow()
    {
        Volume target = collider.Sampled;
        FitShape(target);
        bool travels = collider.Carrier is not null && collider.Travel != Vector3.Zero;
        if (!travels && target == reached && Twin.MotionType == MotionType.Static)
            return;

        Twin.MotionType = travels ? MotionType.Kinematic : MotionType.Static;
        Twin.Orientation = target.Rotation;
        Twin.Position = travels ? target.Center - collider.Travel : target.Center;
        if (travels)
            Twin.Velocity = collider.Travel / Time.FixedDelta;
        reached = target;
    }

    private void FitShape(Volume target)
    {
        Volume centred = target with { Center = Vector3.Zero, Rotation = Quaternion.Identity };
        if (centred == shape)
            return;
        shape = centred;
        Twin.ClearShapes(MassInertiaUpdateMode.Preserve);
        Twin.AddShape(new SolidShape(collider, centred), MassInertiaUpdateMode.Preserve);
    }
}
