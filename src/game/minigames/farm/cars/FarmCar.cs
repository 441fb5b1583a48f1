/*
 * Moves the car through one jump as a chain of states. FarmController sets GettingSpeed and the
 * speed, a ramp trigger calls TakeOff, Fly follows the arc, and EndJump chooses how the car comes
 * down. While the car is on the road, OnFixedUpdate casts a ray for the surface and OnUpdate,
 * after moving the car, sets its height and tilt from the last hit. The landing methods report to
 * FarmController, which disposes of the car when it creates the next.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Effects;

namespace Vantorra.Game.Minigames.Farm.Cars;

/// <summary>The car of one jump. It is moved by its transform: along the road, through a scripted arc, and to a stop or a crash.</summary>
public sealed partial class FarmCar : Component, ISpeedProvider, ITriggerListener, IDisposable
{
    /// <summary>
    /// TakeOff uses this as the bottom of the too-slow band, so a share of 0.125 or less gives a
    /// lerp of 0.
    /// </summary>
    public const float MinSpeedMultiplier = 0.125f;

    private const float TiltsPerSecond = 10;

    private CarEffects effects = null!;
    private SimpleCarAudio audio = null!;
    /// <summary>
    /// Allows one backfire for each press of the gas, since HoldGas runs every frame; ReleaseGas
    /// clears it.
    /// </summary>
    private bool hasBackfired;
    /// <summary>
    /// The last surface hit. It is null until a ray has hit, and a ray that misses leaves it as it
    /// was.
    /// </summary>
    private RaycastHit? road;

    /// <summary>Degrees; a positive pitch lowers the nose.</summary>
    private float pitch, roll;

    public enum State { WaitingForPlayer, GettingSpeed, Jump, CrashLanding, PerfectLanding, SkidLanding, Exploded }

    public State CarState { get; set; }

    /// <summary>Units per second.</summary>
    public float CurrentSpeed { get; set; }

    /// <summary>The top speed in mph, which a turbo raises.</summary>
    public required float DataSpeed { get; set; }

    /// <summary>What it rolls on at with the gas released.</summary>
    public required float MinSpeed { get; init; }

    public required float Acceleration { get; init; }

    /// <summary>
    /// Worked out on each read, so a change of DataSpeed takes effect at once.
    /// </summary>
    public float MaxSpeed => DataSpeed / Car.MphPerUnit;

    public float NormalizedSpeed => CurrentSpeed / MaxSpeed;

    [Inject] private FarmController FarmController { get; set; } = null!;

    [Inject(GameplayCarData.RaycastYOffset)] private float RaycastPointYOffset { get; set; }

    [Inject(GameplayCarData.RaycastZOffset)] private float RaycastPointZOffset { get; set; }

    [Inject(GameplayCarData.HeightOffset)] private float HeightOffset { get; set; }

    [Inject(GameplayCarData.CarPeople)] private CarPeople CarPeople { get; set; } = null!;

    [Inject(GameplayCarData.CarTyresRotator)] private CarTyresRotator Tyres { get; set; } = null!;

    private bool IsOnRoad => CarState is State.GettingSpeed or State.PerfectLanding or State.SkidLanding;

    public void HoldGas()
    {
        if (!hasBackfired)
            effects.Backfire(audio.PlayExhaustFire);
        hasBackfired = true;
        audio.PlayEngineRev(hold: true, NormalizedSpeed);
    }

    public void ReleaseGas()
    {
        hasBackfired = false;
        audio.PlayEngineRev(hold: true, NormalizedSpeed);
    }

    /// <summary>
    /// The state checks make each contact count once: a ramp touched in flight or after landing
    /// does nothing, and a barrier matters only to a skidding car.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.SkidBarrier && CarState == State.SkidLanding)
            CarState = State.CrashLanding;
        else if (other.Layer == Layers.Ramp && CarState == State.GettingSpeed)
            TakeOff();
    }

    public void Dispose()
    {
        // Uses the node's exploder, so it comes before the node is destroyed.
        Exploder.CleanupParts();
        Node.Destroy();
    }

    protected override void OnCreate() => (effects, audio) = (Node.Container.Inject(new CarEffects(Node)), new SimpleCarAudio(Node));

    protected override void OnStart()
    {
        CarPeople.HideAllPeople();
        (Tyres.InitialPoint, Tyres.Enabled) = (Node.Parent, true);
        effects.SetExhaust(true);
    }

    protected override void OnFixedUpdate()
    {
        if (IsOnRoad)
            FindRoad();
    }

    protected override void OnUpdate()
    {
        switch (CarState)
        {
            case State.GettingSpeed or State.SkidLanding:
                Node.Position += Vectors.Forward * CurrentSpeed * Time.Delta;
                break;
            case State.Jump:
                Fly();
                break;
            case State.PerfectLanding:
                Brake();
                break;
            case State.CrashLanding:
                Crash();
                break;
        }
        // Checked after the switch because the state may just have changed: a car that lands in
        // this frame is set on the road at once, and one that has just exploded is left alone.
        if (IsOnRoad)
            SetTransformByRaycast();
    }

    private void FindRoad()
    {
        if (PhysicsWorld.RaycastDown(Node.Position + new Vector3(0, RaycastPointYOffset, RaycastPointZOffset), Layers.RoadMask, out RaycastHit hit))
            road = hit;
    }

    private void SetTransformByRaycast()
    {
        if (road is not { Point: var point, Normal: var normal })
            return;
        // The tilt eases towards the slope, so the nose does not snap when the surface changes.
        pitch = float.Lerp(pitch, PitchOf(normal), Scalar.Damp(TiltsPerSecond, Time.Delta));

        // The car has moved on since the ray was cast, so the slope is carried forward to where it is now.
        Vector3 at = Node.Position;
        // With a normal of (0, 0.8, -0.6), a hit at height 2 and the car 1 unit past it, the
        // height is 2 + 0.6 / 0.8 = 2.75.
        float height = point.Y - (at.Z - point.Z) * normal.Z / normal.Y;
        // The road height is held at 0 or above, so a slope carried too far cannot pull the car
        // under the ground level.
        Node.SetPose(at with { Y = MathF.Max(height, 0) + HeightOffset }, Rotations.Euler(pitch, 0, roll));
    }

    /// <summary>
    /// A flat surface gives 0, and a climb with the normal (0, 0.8, -0.6) gives about -37, which
    /// raises the nose.
    /// </summary>
    private static float PitchOf(Vector3 normal) => float.RadiansToDegrees(MathF.Atan2(normal.Z, normal.Y));
}
