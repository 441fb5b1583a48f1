/*
 * Ends the flight and plays out the landing. EndJump picks a state from the jump's result and the
 * roll angle, and OnUpdate acts on it from the next frame. A perfect landing brakes along a fixed
 * plan, a skid runs on until a barrier turns it into a crash, and Crash reports the failure and
 * leaves the car in Exploded, so it runs once.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Effects;
using Vantorra.Game.Race.Props;

namespace Vantorra.Game.Minigames.Farm.Cars;

// The three ways down: braking to the mark, skidding into the bales, or a crash on the spot.
public sealed partial class FarmCar
{
    public const float MaxAngleError = 90;

    private const float RightingSeconds = 0.5f, BumpReach = 5, CrashShake = 1;

    private Tween? correctRotationAfterLanding;
    private BrakingPlan braking;

    [Inject(GameplayCarData.Exploder)] private CarExploder Exploder { get; set; } = null!;

    private void EndJump()
    {
        UnpinJumpParent();
        // Whole turns drop out: 700 degrees become -20, an error of 20, while 450 become 90 and
        // crash.
        roll = Scalar.DeltaAngle(0, roll);
        float angleError = MathF.Abs(roll);
        Log.Info($"Delta Angle: {angleError}, current {roll}");
        if (JumpResult == JumpMode.TooSlow || angleError >= MaxAngleError)
        {
            CarState = State.CrashLanding;
            return;
        }

        // No ray is cast during the flight, so the stored hit still belongs to the take-off side
        // and has to be renewed before the car is set on the road.
        FindRoad();
        effects.KickUpDust();
        correctRotationAfterLanding = new Sequence(this)
            .Append(Tween.FromTo(this, roll, 0, RightingSeconds, angle => roll = angle))
            .Join(Node.MoveXTo(0, RightingSeconds));
        if (JumpResult == JumpMode.TooFast)
        {
            CarState = State.SkidLanding;
            audio.PlaySkid(shake: false, loop: true);
            return;
        }

        CarState = State.PerfectLanding;
        audio.PlayLand();
        braking = new BrakingPlan(Time.Game, Node.Position.Z, CurrentSpeed, FarmController.FarmEnd.PerfectStopPoint.Position.Z);
        Log.Info($"Landing Math: vi {CurrentSpeed} time {braking.Seconds} initialZ {braking.InitialZ} targetZ {braking.StopZ}");
        // The braking time is added to the restart delay, so the car reaches its mark before the
        // next step begins.
        FarmController.CarPerfectLanding(braking.Seconds, angleError / MaxAngleError);
    }

    private void Brake()
    {
        float left = 1 - Scalar.Clamp01((Time.Game - braking.StartTime) / braking.Seconds);
        CurrentSpeed = braking.InitialSpeed * left;
        // Under even braking the distance left shrinks with the square of the time left: at half
        // time a quarter of the way remains.
        Node.Position = Node.Position with { Z = float.Lerp(braking.StopZ, braking.InitialZ, left * left) };
        if (left > 0)
            audio.PlayEngineRev(hold: false, NormalizedSpeed);
        else
            audio.StopEngineRev();
    }

    private void Crash()
    {
        audio.StopEngineRev();
        audio.StopSkid();
        audio.PlayCrash();
        (CurrentSpeed, CarState, Tyres.Enabled) = (0, State.Exploded, false);
        // The righting would otherwise go on turning and shifting the wreck. It is null if the car
        // crashed straight out of the air.
        correctRotationAfterLanding?.Kill();
        foreach (BumpableObject prop in Scene.FindAll<BumpableObject>())
        {
            if (Vector3.Distance(prop.Node.Position, Node.Position) < BumpReach)
                prop.Bump(Node.Position);
        }
        effects.SetExhaust(false);
        FarmController.CarCrashed();
        Exploder.Explode();
        Bus.Publish(new CameraShakePayload(CrashShake));
    }

    /// <summary>An even deceleration that ends on the mark.</summary>
    private readonly record struct BrakingPlan(float StartTime, float InitialZ, float InitialSpeed, float StopZ)
    {
        /// <summary>
        /// The mean speed is half the initial one, so 30 units at a speed of 20 take 3 seconds. The
        /// speed is above zero here, because a perfect jump has to reach its window.
        /// </summary>
        public float Seconds => 2 * MathF.Abs(StopZ - InitialZ) / InitialSpeed;
    }
}
