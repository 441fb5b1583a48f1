using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vantorra.Engine.Physics;

/// <summary>A solid collider as the solver sees it: its volume, placed in the space of a solver's body.</summary>
internal sealed class SolidShape(Collider collider, Volume placed) : RigidBodyShape
{
    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        placed.SupportMap(Vectors.Rotated(direction, Quaternion.Conjugate(placed.Rotation)), out JVector local);
        result = placed.Center + Vectors.Rotated(local, placed.Rotation);
    }

    public override void GetCenter(out JVector point) => point = placed.Center;
}
