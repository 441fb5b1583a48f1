using Vantorra.Game.Minigames.Farm.Cars;
using Vantorra.Game.Race.SlowMotion;

namespace Vantorra.Game.Minigames.Farm;

/// <summary>
/// Rides under a rig that keeps level with the car. It swings out for the leap and aims between the car and the landing ramp,
/// so that both are in the picture however long the row is. A leap too brief to follow is shown in slow motion.
/// </summary>
public sealed class FarmCamera : Component
{
    private const float SwingsPerSecond = 3, SwingLeadSeconds = 0.7f;
    private const float LeastLookAhead = 26;

    private FarmCar? filmed;
    private Vector3 offset;
    private TimeScaleRequest? slowMotion;

    public required FarmController Farm { get; init; }

    /// <summary>From the ground under the car, on the run-up.</summary>
    public required Vector3 ChaseOffset { get; init; }

    /// <summary>Lower than the top of the arc, which sets the car against the sky.</summary>
    public required Vector3 LeapOffset { get; init; }

    public required Vector3 CrashOffset { get; init; }

    /// <summary>0 centres the car, 1 the landing.</summary>
    public required float LandingWeight { get; init; }

    /// <summary>Real seconds.</summary>
    public required float ShortestLeap { get; init; }

    protected override void OnLateUpdate()
    {
        if (Farm is not { Car: { } car, Flight: { } flight })
            return;
        if (car != filmed)
            (filmed, offset) = (car, ChaseOffset);
        Vector3 at = car.Node.Position;
        Vector3 wanted = car.CarState switch
        {
            FarmCar.State.WaitingForPlayer => ChaseOffset,
            FarmCar.State.GettingSpeed when flight.StartRampMiddleZ - at.Z > car.CurrentSpeed * SwingLeadSeconds => ChaseOffset,
            FarmCar.State.Exploded => CrashOffset,
            _ => LeapOffset,
        };
        offset = Vector3.Lerp(offset, wanted, Scalar.Damp(SwingsPerSecond, Time.RealDelta));
        Node.LocalPosition = offset;

        var landing = new Vector3(0, 0, MathF.Max(flight.StartRampMiddleZ + flight.RampDistance, at.Z + LeastLookAhead));
        Node.Rotation = Rotations.Look(Vector3.Lerp((at - Node.Position).Normalized(), (landing - Node.Position).Normalized(), LandingWeight));
        PaceLeap(car, flight.RampDistance);
    }

    private void PaceLeap(FarmCar car, float distance)
    {
        bool isAirborne = car.CarState == FarmCar.State.Jump;
        if (isAirborne && slowMotion is null)
        {
            slowMotion = new TimeScaleRequest(Scalar.Clamp01(distance / car.CurrentSpeed / ShortestLeap), 2 * ShortestLeap);
            Bus.Publish(slowMotion);
        }
        else if (!isAirborne && slowMotion is not null)
        {
            Bus.Publish(new RemoveTimeScaleRequestPayload(slowMotion));
            slowMotion = null;
        }
    }
}
