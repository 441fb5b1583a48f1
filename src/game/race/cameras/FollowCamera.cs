using Vantorra.Game.Race.Records;
using Vantorra.Game.Trade.Offers;

namespace Vantorra.Game.Race.Cameras;

/// <summary>
/// The race's camera rig. Its own object follows the car and carries the angle; <see cref="InnerCamera"/> hangs back from it,
/// further with speed and closer for a moment at each press, release and landing.
/// </summary>
public sealed class FollowCamera : Component
{
    private const float ZoomInTime = 0.5f, NormalLerpSpeed = 10;
    private const float ThrottleShift = 3;
    private const float IntroCloseness = 0.7f, IntroSeconds = 3;

    private static readonly Vector3 JumpLookAhead = new(0, 1, 7);

    private Node? followed;
    private Vector3 delta;
    private float zDist, destZDist;
    private Vector3 deltaJump, deltaAtTakeOff;
    private float jumpTime;
    private bool followeImed;
    private Vector3 initialDeltaC, destDeltaC;
    private float zoomStartTime = float.NegativeInfinity;
    private float currentLerpSpeed = NormalLerpSpeed;
    private float followedDistance;

    /// <summary>Where the rig starts, for each type of race.</summary>
    public required IReadOnlyDictionary<LevelType, Node> CameraPoses { get; init; }

    public required Node InnerCamera { get; init; }

    /// <summary>The far end of the road that can be seen.</summary>
    public required Node ScreenTop { get; init; }

    /// <summary>Scales the shifts for the throttle and for a jump. In full they would push the car out of a close picture.</summary>
    public float ShiftScale { get; init; } = 1;

    /// <summary>The share of the car's climb that the rig follows.</summary>
    public float HeightShare { get; init; } = 0.1f;

    private Node Pose => CameraPoses[OfferManager.LevelType];

    private bool ZoomingIn => Time.Game - zoomStartTime <= ZoomInTime;

    /// <summary>How much further back than at rest the inner camera hangs at a speed.</summary>
    public static float PullBackAt(float speed) => MathF.Sqrt(speed) / 10 + 0.9f;

    /// <summary>Follows from the present offset, or with none stays put. <paramref name="immed"/> opens with a slow pull back.</summary>
    public void SetFollow(Node? target, bool immed)
    {
        (followed, currentLerpSpeed, followeImed) = (target, NormalLerpSpeed, immed);
        if (target is null)
            return;
        followedDistance = Vector3.Distance(InnerCamera.Position, target.Position);
        Log.Info($"Follow distance: {followedDistance}");
        delta = Node.Position - target.Position;
        if (!immed)
            return;
        InnerCamera.MoveLocalTo(InnerCamera.LocalPosition, IntroSeconds).OnRealTime();
        InnerCamera.LocalPosition *= IntroCloseness;
    }

    public void UpdateCamHeight(float speed)
    {
        if (!ZoomingIn)
            destDeltaC = initialDeltaC * PullBackAt(speed) - Vectors.Forward * MathF.Pow(speed, 0.4f) * followedDistance / 30;
    }

    public void ZoomIn(float factor, bool moveForward, float lerpSpeed)
    {
        followeImed = !moveForward;
        if (moveForward)
            (jumpTime, deltaAtTakeOff, destZDist) = (0, deltaJump, ThrottleShift);
        if (!ZoomingIn)
            destDeltaC *= factor;
        (zoomStartTime, currentLerpSpeed) = (Time.Game, lerpSpeed);
    }

    /// <summary>Moves the rig's offset from the car by this much, and turns it to a new angle, over real seconds.</summary>
    public void Nudge(Vector3 by, Quaternion rotation, float seconds)
    {
        Tween.To(this, () => delta, value => delta = value, delta + by, seconds).SetEase(Ease.InOutQuad).OnRealTime();
        Node.RotateTo(rotation, seconds).SetEase(Ease.InOutQuad).OnRealTime();
    }

    public void ApplyAccelerate(bool accel) => destZDist = accel ? -ThrottleShift : ThrottleShift;

    public void SetFinishing(Node target)
    {
        SetFollow(target, false);
        delta = new Vector3(14, 1, -2.5f);
    }

    public void SetFinishingScale()
    {
        Tween.After(this, 0, () => delta = new Vector3(0, 6, -8));
        Node.RotateTo(Rotations.Euler(25, 0, 0), 2);
    }

    public void ResetPos() => Node.SetPose(Pose.Position, Pose.Rotation);

    public void MoveTo(Node pose, float moveTime, float delay, Ease ease)
    {
        Node.MoveTo(pose.Position, moveTime).SetDelay(delay).SetEase(ease);
        Node.RotateTo(pose.Rotation, moveTime).SetDelay(delay).SetEase(ease);
    }

    public void SetForFinal(Node pose)
    {
        followed = null;
        MoveTo(pose, 1, 0, Ease.Linear);
    }

    protected override void OnCreate()
    {
        ResetPos();
        initialDeltaC = destDeltaC = InnerCamera.LocalPosition;
    }

    protected override void OnLateUpdate()
    {
        if (!followed.Exists())
            return;
        float drift = Scalar.Damp(1, Time.Delta);
        zDist = float.Lerp(zDist, destZDist, drift);
        deltaJump = followeImed
            ? deltaJump * (1 - drift)
            : Vector3.Lerp(deltaAtTakeOff, JumpLookAhead, Scalar.SmoothStep(jumpTime += 2 * Time.Delta));

        Vector3 destPos = followed.Position + delta + (deltaJump + Vectors.Forward * zDist) * ShiftScale;
        Node.Position = destPos with { Y = float.Lerp(Pose.Position.Y, destPos.Y, HeightShare) };

        if (Time.Game - zoomStartTime > 3 * ZoomInTime)
            currentLerpSpeed = NormalLerpSpeed;
        InnerCamera.LocalPosition = Vector3.Lerp(InnerCamera.LocalPosition, destDeltaC, Scalar.Damp(currentLerpSpeed, Time.Delta));
    }
}
