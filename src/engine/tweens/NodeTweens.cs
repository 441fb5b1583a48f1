/*
 * Builds motions that read their start value when they first play, not when they are created, and
 * then write the node's transform. Moves and scales go through Tween.To, and turns to a given
 * rotation through Motion.Between. RotateBy and the punches supply their own step, because they
 * work relative to the start value. The node is the owner, so its tweens stop when it is
 * destroyed.
 */
namespace Vantorra.Engine.Tweens;

/// <summary>Tweens of an object's transform, owned by that object.</summary>
public static class NodeTweens
{
    public static Motion MoveTo(this Node node, Vector3 position, float duration) =>
        Tween.To(node, () => node.Position, v => node.Position = v, position, duration);

    /// <summary>
    /// Reads the whole position again at each step and replaces only X, so tweens of Y and Z can
    /// run alongside without undoing one another.
    /// </summary>
    public static Motion MoveXTo(this Node node, float x, float duration) =>
        Tween.To(node, () => node.Position.X, v => node.Position = node.Position with { X = v }, x, duration);

    public static Motion MoveYTo(this Node node, float y, float duration) =>
        Tween.To(node, () => node.Position.Y, v => node.Position = node.Position with { Y = v }, y, duration);

    public static Motion MoveZTo(this Node node, float z, float duration) =>
        Tween.To(node, () => node.Position.Z, v => node.Position = node.Position with { Z = v }, z, duration);

    public static Motion MoveLocalTo(this Node node, Vector3 position, float duration) =>
        Tween.To(node, () => node.LocalPosition, v => node.LocalPosition = v, position, duration);

    public static Motion MoveLocalYTo(this Node node, float y, float duration) =>
        Tween.To(node, () => node.LocalPosition.Y, v => node.LocalPosition = node.LocalPosition with { Y = v }, y, duration);

    /// <summary>Turns the short way round.</summary>
    public static Motion RotateTo(this Node node, Quaternion rotation, float duration) =>
        Motion.Between(node, () => node.Rotation, q => node.Rotation = q, rotation, duration, Quaternion.Slerp);

    /// <summary>
    /// Slerp takes the short way here too, so a turn of 270 degrees plays as 90 the other way.
    /// RotateBy keeps the long way.
    /// </summary>
    public static Motion RotateLocalTo(this Node node, Quaternion rotation, float duration) =>
        Motion.Between(node, () => node.LocalRotation, q => node.LocalRotation = q, rotation, duration, Quaternion.Slerp);

    /// <summary>Turns about the object's own axes by Euler angles, which may be several whole turns.</summary>
    public static Motion RotateBy(this Node node, Vector3 euler, float duration) => new(node, duration, () =>
    {
        // Each step is worked out from this one start, so rounding does not build up from frame to
        // frame.
        Quaternion start = node.LocalRotation;
        // The angles are scaled before they become a rotation, which keeps whole turns: two turns
        // at t = 0.25 give half a turn, whereas a blend of end rotations would see no movement.
        return t => node.LocalRotation = start * Rotations.Euler(euler * t);
    });

    public static Motion ScaleTo(this Node node, Vector3 scale, float duration) =>
        Tween.To(node, () => node.LocalScale, v => node.LocalScale = v, scale, duration);

    public static Motion ScaleTo(this Node node, float uniform, float duration) => node.ScaleTo(new Vector3(uniform), duration);

    /// <summary>Knocks the local position and lets it spring back; <paramref name="vibrato"/> is swings a second.</summary>
    public static Motion PunchPosition(this Node node, Vector3 punch, float duration, int vibrato = 10) =>
        Punch(node, () => node.LocalPosition, v => node.LocalPosition = v, punch, duration, vibrato, elasticity: 1);

    /// <summary><paramref name="elasticity"/> is the share of each swing that goes back past the rest scale.</summary>
    public static Motion PunchScale(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Punch(node, () => node.LocalScale, v => node.LocalScale = v, punch, duration, vibrato, elasticity);

    /// <summary>
    /// Adds a fading sine wave to the value found when the motion begins, and settles on that
    /// value. The ease is set to Linear to space the swings evenly; a later SetEase replaces it.
    /// </summary>
    private static Motion Punch(Node node, Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato, float elasticity) =>
        new Motion(node, duration, () =>
        {
            Vector3 rest = get();
            // Counts half waves: 10 a second for 0.3 seconds gives 3, which is out, back past
            // rest, and out again. The minimum of 2 lets even a very short punch go both ways.
            float swings = MathF.Max(2, vibrato * duration);
            return t =>
            {
                // The factor 1 - t shrinks the swings and reaches zero at the end, even for a
                // fractional count. With 2 swings, t = 0.25 gives 0.75 of the punch and t = 0.75
                // gives -0.25, which elasticity then scales.
                float swing = MathF.Sin(t * swings * MathF.PI) * (1 - t);
                set(rest + punch * (swing < 0 ? swing * elasticity : swing));
            };
        }).SetEase(Ease.Linear);
}
