/*
 * Stores a node's local offset, rotation and scale, and derives its world matrix and rotation from
 * them on demand. Setters mark the node and its descendants stale through Invalidate; reading
 * World or Rotation calls Refresh, which brings the ancestors up to date first and then caches the
 * result. World setters convert into the parent's space and go through the local ones, so a new
 * setter has to end in Invalidate too.
 */
namespace Vantorra.Engine.Scenes;

public partial class Node
{
    private Vector3 offset;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;
    private Quaternion worldRotation;
    private bool stale = true;

    public Vector3 LocalPosition
    {
        get => Origin + offset;
        // Only the distance from Origin is stored: with an Origin of (5, 0, 0), setting (8, 0, 0)
        // keeps an offset of (3, 0, 0).
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Unit length is what lets the Rotation setter use the conjugate as an inverse.
            localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>Local space to world space.</summary>
    public ref readonly Matrix4x4 World
    {
        // The reference points at the cached matrix itself, so one that is held shows new values
        // after a later refresh.
        get
        {
            Refresh();
            return ref world;
        }
    }

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's is undone on the left: a yaw of
        // 120 degrees under a parent at 90 leaves 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>Exact unless a turned child sits under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Vectors.Right.Rotated(Rotation);

    /// <summary>Setting it gives the shortest rotation from world up.</summary>
    public Vector3 Up
    {
        get => Vectors.Up.Rotated(Rotation);
        set => Rotation = Rotations.FromTo(Vectors.Up, value);
    }

    public Vector3 Forward
    {
        get => Vectors.Forward.Rotated(Rotation);
        set => Rotation = Rotations.Look(value);
    }

    /// <summary>The point of the parent's space that <see cref="Offset"/> counts from.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    private protected Vector3 Offset
    {
        get => offset;
        set
        {
            offset = value;
            Invalidate();
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void SetScale(float uniform) => LocalScale = new Vector3(uniform);

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation *= Rotations.Euler(euler);

    /// <summary>Swings position and rotation about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        Quaternion turn = Rotations.AngleAxis(angle, axis);
        // Both arguments are worked out from the old pose before SetPose writes. The turn stands
        // on the left, so it acts about world axes.
        SetPose(point + (Position - point).Rotated(turn), turn * Rotation);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, World);

    /// <summary>
    /// When a zero scale leaves the matrix without an inverse, the result is the local origin, and
    /// the Position setter then places the child there.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(World, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private protected void Invalidate()
    {
        // A stale node has only stale descendants, since refreshing one refreshes its parents first.
        if (stale)
            return;
        stale = true;
        foreach (Node child in children)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!stale)
            return;
        stale = false;
        world = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        world.Translation = LocalPosition;
        worldRotation = localRotation;
        if (Parent is null)
            return;
        // Vectors are rows here, so the local matrix comes first and the parent's second. A child
        // at (1, 0, 0) under an unturned parent at (10, 0, 0) with scale 2 lands at (12, 0, 0).
        world *= Parent.World;
        worldRotation = Parent.Rotation * localRotation;
    }
}
