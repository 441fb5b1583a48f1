/*
 * Answers collision questions about one placed shape: overlap, sweep, closest point and ray entry.
 * Overlaps and Sweep hand both volumes to Jitter's NarrowPhase, which reads the shape through
 * SupportMap in the volume's own unrotated space. ClosestPoint and Raycast turn their input into
 * that same space, solve there and turn the result back.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vantorra.Engine.Physics;

/// <summary>The space that a collider fills: a turned box, or a sphere when it has a radius.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
{
    public Bounds Bounds => Bounds.Around(Vector3.Zero, (HalfSize + new Vector3(Radius)) * 2)
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Center));

    /// <summary>The farthest point in a direction, both in the volume's own space.</summary>
    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfSize, direction) + (Radius > 0 ? Vectors.Normalized(direction) * Radius : Vector3.Zero);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>
    /// Positions are relative to this volume's centre, so this one sits at the origin.
    /// </summary>
    public bool Overlaps(in Volume other) => NarrowPhase.Overlap(this, other, Rotation, other.Rotation, JVector.Zero, other.Center - Center);

    /// <summary>The share of <paramref name="travel"/> after which this volume first touches the other, if it does.</summary>
    public float? Sweep(Vector3 travel, in Volume other)
    {
        bool hit = NarrowPhase.Sweep(
            this, other, Rotation, other.Rotation, JVector.Zero, other.Center - Center, travel, JVector.Zero, out _, out _, out _, out float share);
        // A share of 1 is the full travel, so a touch at 1.5 lies beyond its end and counts as
        // none.
        return hit && share <= 1 ? share : null;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 local = ToLocal(point - Center);
        // With half size 1 and radius 0.5, a local x of 3 clamps to 1, then moves out to 1.5.
        Vector3 onBox = Vector3.Clamp(local, -HalfSize, HalfSize);
        return Center + Vectors.MoveTowards(onBox, local, Radius).Rotated(Rotation);
    }

    /// <summary>Where a ray enters from outside.</summary>
    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        var local = new Ray(ToLocal(ray.Origin - Center), ToLocal(ray.Direction));
        bool hit = Radius > 0 ? EnterSphere(local, out distance, out normal) : EnterBox(local, out distance, out normal);
        normal = normal.Rotated(Rotation);
        // Refuses an entry behind the origin, as when the ray starts inside. Use the out values
        // only on true.
        return hit && distance >= 0;
    }

    private Vector3 ToLocal(Vector3 vector) => vector.Rotated(Quaternion.Conjugate(Rotation));

    private bool EnterSphere(in Ray ray, out float distance, out Vector3 normal)
    {
        float nearest = -Vector3.Dot(ray.Origin, ray.Direction);
        // Needs a direction of unit length. Radius 2, origin (0, 1, -5), direction +z: nearest is
        // 5, this is 4 - 1 = 3, and entry is at 5 - 1.73 = 3.27.
        float halfChordSquared = Radius * Radius - ray.At(nearest).LengthSquared();
        distance = nearest - MathF.Sqrt(MathF.Max(0, halfChordSquared));
        normal = ray.At(distance) / Radius;
        return halfChordSquared >= 0;
    }

    private bool EnterBox(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.NegativeInfinity, Vector3.Zero);
        float leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float origin = ray.Origin[axis], direction = ray.Direction[axis];
            // A ray parallel to these two faces never crosses them: it misses if it runs outside
            // them, else this axis sets no limit.
            if (MathF.Abs(direction) < 1e-9f)
            {
                if (MathF.Abs(origin) > HalfSize[axis])
                    return false;
                continue;
            }
            float farFace = MathF.CopySign(HalfSize[axis], direction);
            float enter = (-farFace - origin) / direction;
            leave = MathF.Min(leave, (farFace - origin) / direction);
            if (enter > distance)
                (distance, normal) = (enter, Vector3.Zero.WithElement(axis, -MathF.Sign(direction)));
        }
        // The ray is in the box only between the last entry and the first exit.
        return distance <= leave;
    }
}
