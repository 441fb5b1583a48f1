using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Police;

/// <summary>
/// Chases the rearmost car. It closes in at a fixed rate whatever that car's speed, rams it, drops back and comes again.
/// Its x follows the target's lane, and its z is always measured from its target.
/// </summary>
public sealed class PoliceCar : Component, ITriggerListener
{
    /// <summary>How far behind the last car the police sets out.</summary>
    public const float KillMaxDistance = -40;

    /// <summary>Units per second by which the gap shrinks.</summary>
    public const float ChaseSpeed = 5;

    private const float SirenDistance = 20, LaneChangeSpeed = 5, TiltRate = 10, JumpHeight = 10;

    private Car? target, prevTarget;
    private Tween? laneTween, turnTween, fallTween;
    private float yaw;
    private float zDist;
    private bool hasSiren;

    public required PoliceSiren Siren { get; init; }

    public float RaycastPointYOffset { get; init; } = 3;

    /// <summary>The height of its origin above the road.</summary>
    public float HeightOffset { get; init; }

    /// <summary>A jump ends when the road is nearer below than this.</summary>
    public float LandingDistance { get; init; } = 1;

    /// <summary>Units per second by which the gap grows in the air.</summary>
    public float JumpZDistDelta { get; init; } = 3;

    /// <summary>Units per second squared by which dropping back slows.</summary>
    public float BreakingFactor { get; init; } = 10;

    public Vector3 DesiredNormal { get; private set; } = Vectors.Up;

    public float DesiredHeight { get; private set; }

    public float AirTime { get; private set; }

    public bool Fallback { get; private set; }

    public float BreakSpeed { get; private set; } = 10;

    public bool Jumping { get; private set; }

    /// <summary>The final drift has begun.</summary>
    public bool StopChase { get; private set; }

    public Car? Target => target;

    /// <summary>Its target's z less its own.</summary>
    public float ZDist => zDist;

    private static GameEngine Race => GameEngine.Instance;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Ramp)
            Jump();
        else if (Car.Of(other) is { IsWrecked: false } car && !Fallback && !Jumping)
            Catch(car);
    }

    protected override void OnCreate() => Subscribe<FinalDriftStartPayload>(_ => StopChase = true);

    protected override void OnStart()
    {
        (AirTime, Fallback, Jumping, StopChase) = (0, false, false, false);
        DesiredHeight = Node.Position.Y;
    }

    protected override void OnFixedUpdate()
    {
        Vector3 from = Node.Position + Vectors.Up * RaycastPointYOffset;
        if (!PhysicsWorld.RaycastDown(from, Layers.RoadMask, out RaycastHit hit))
            return;
        (DesiredHeight, DesiredNormal) = (hit.Point.Y + HeightOffset, hit.Normal);
        if (Jumping && hit.Distance < LandingDistance && AirTime > 0.5f)
            Land();
    }

    protected override void OnUpdate()
    {
        switch (Race.GameState)
        {
            case GameState.GAMEOVER:
                StopPolice();
                break;
            case GameState.DRIVING when Jumping:
                AirTime += Time.Delta;
                JumpStep();
                break;
            case GameState.DRIVING when StopChase:
                StopPolice();
                break;
            case GameState.DRIVING:
                ChaseStep();
                Vector3 up = Vector3.Lerp(Node.Up, DesiredNormal, Scalar.Clamp01(Time.Delta * TiltRate));
                Node.Rotation = Rotations.FromTo(Vectors.Up, up) * Rotations.Euler(0, yaw, 0);
                break;
        }
    }

    private void StopPolice()
    {
        if (!hasSiren)
            return;
        Siren.DisableSiren();
        hasSiren = false;
    }

    private void ChaseStep()
    {
        Car? followed = target;
        target = Race.FindLastCar();
        if (target != prevTarget)
            ChangeTarget(target, followed);
        if (!hasSiren && MathF.Abs(target.Node.Position.Z - Node.Position.Z) < SirenDistance)
        {
            Siren.EnableSiren();
            hasSiren = true;
        }

        if (Fallback)
        {
            BreakSpeed -= BreakingFactor * Time.Delta;
            if (BreakSpeed <= 0)
                (Fallback, BreakSpeed) = (false, 0);
            zDist += Time.Delta * BreakSpeed;
        }
        else
        {
            zDist -= MathF.Sign(zDist) * Time.Delta * ChaseSpeed;
        }

        Node.Position = new Vector3(Node.Position.X, DesiredHeight, target.Node.Position.Z - zDist);
    }

    // A new car to chase: the police measures the gap to it and steers into its lane, turning more for a longer way across.
    // The gap is taken from where the car followed so far puts the police in this frame, since that car may have moved on already.
    private void ChangeTarget(Car car, Car? followed)
    {
        zDist = car.Node.Position.Z - (followed is null ? Node.Position.Z : followed.Node.Position.Z - zDist);
        prevTarget = car;
        float dx = car.Node.Position.X - Node.Position.X, laneTime = MathF.Abs(dx) / LaneChangeSpeed;
        laneTween?.Kill();
        turnTween?.Kill();
        laneTween = Node.MoveXTo(car.Node.Position.X, laneTime).SetEase(Ease.Linear);
        if (MathF.Abs(dx) <= 1)
            return;
        float turn = MathF.Sign(dx) * 10 * MathF.Sqrt(MathF.Abs(dx) / 3);
        turnTween = new Sequence(this)
            .Append(Tween.To(this, () => yaw, value => yaw = value, turn, laneTime * 0.5f))
            .Append(Tween.To(this, () => yaw, value => yaw = value, 0, laneTime * 0.5f).SetEase(Ease.InQuad));
    }

    private void Catch(Car car)
    {
        Bus.Publish(new PoliceCaughtCarPayload(car));
        (Fallback, BreakSpeed) = (true, 10);
        Log.Info($"Police caught {car.Node.Name}");
    }

    private void Jump()
    {
        Log.Info("Police Jumping");
        (Jumping, AirTime) = (true, 0);
        float rise = target?.CurrentJumpTime ?? 1, peak = Node.Position.Y + JumpHeight;
        fallTween?.Kill();
        fallTween = new Sequence(this)
            .Append(Node.MoveYTo(peak, rise))
            .Append(Node.MoveYTo(0, rise * peak / JumpHeight).SetEase(Ease.InQuad))
            .AppendCallback(Land);
    }

    // A target wrecked in the meantime no longer moves: the police would drift back along the road and take the same ramp again.
    private void JumpStep()
    {
        if (target is null or { IsWrecked: true })
        {
            target = Race.FindLastCar();
            zDist = target.Node.Position.Z - Node.Position.Z;
        }

        zDist += Time.Delta * JumpZDistDelta;
        Node.Position = Node.Position with { Z = target.Node.Position.Z - zDist };
    }

    private void Land()
    {
        Jumping = false;
        fallTween?.Kill();
        fallTween = null;
    }
}
