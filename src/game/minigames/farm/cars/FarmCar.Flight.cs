using Vantorra.Game.Minigames.Farm.Hud;
using Vantorra.Game.Minigames.Farm.Track;
using Vantorra.Game.Race.Cars;

namespace Vantorra.Game.Minigames.Farm.Cars;

// From the take-off ramp to the end of the arc.
public sealed partial class FarmCar
{
    public const float RollDegreesPerSecond = 360;

    private const float PeakHeight = 8, FlipAngle = 220;

    /// <summary>The middle of the body, which the car turns about while it flies.</summary>
    private Node jumpParent = null!;

    private float preJumpHeight;

    /// <summary>Degrees since the last flip bonus.</summary>
    private float rollAngle;

    public enum JumpMode { TooSlow, Perfect, TooFast }

    public JumpMode JumpResult { get; private set; }

    /// <summary>Where the take-off speed lay within its band, from 0 to 1.</summary>
    public float JumpResultLerp { get; private set; }

    /// <summary>Degrees rolled since the take-off.</summary>
    public float Roll => roll;

    [Inject(GameplayCarData.CarCollider)] private Collider CarCollider { get; set; } = null!;

    /// <summary>0 at the take-off ramp's middle, and 1 where this flight ends.</summary>
    public float CalculateJumpLerp()
    {
        FlightPath flight = FarmController.Flight;
        return JumpResult switch
        {
            JumpMode.TooSlow => flight.StartToTooSlowLerp(Node.Position, JumpResultLerp),
            JumpMode.TooFast => flight.StartToSkidDistanceLerp(Node.Position, JumpResultLerp),
            _ => flight.RampsLerp(Node.Position),
        };
    }

    private void TakeOff()
    {
        CarState = State.Jump;
        CreateJumpParent();
        float share = Scalar.Clamp01(NormalizedSpeed);
        Vector2 window = FarmController.NormalizedRequiredSpeed;
        if (share < window.X || FarmController.TurboState == FarmController.CarSpeedState.RefusedTurbo)
            (JumpResult, JumpResultLerp) = (JumpMode.TooSlow, Scalar.InverseLerp(MinSpeedMultiplier, window.X, share));
        else if (share > window.Y)
            (JumpResult, JumpResultLerp) = (JumpMode.TooFast, Scalar.InverseLerp(window.Y, 1, share));
        else
            (JumpResult, JumpResultLerp) = (JumpMode.Perfect, Scalar.InverseLerp(window.X, window.Y, share));

        audio.PlayJump(shake: false);
        FarmController.UIController.ChangeState(JumpsUIController.State.HideScoreAndSpeedomeeter, instant: false);
    }

    private void CreateJumpParent()
    {
        jumpParent = Node.Parent!.Child("Jump Parent");
        jumpParent.SetPose(CarCollider.Node.ToWorld(CarCollider.Center), Node.Rotation);

        // The arc is the pivot's: starting it at the wheels' height would sink the car into both ramps.
        preJumpHeight = jumpParent.Position.Y;
        Node.SetParent(jumpParent);
    }

    private void Fly()
    {
        audio.PlayEngineRev(hold: false, NormalizedSpeed);
        jumpParent.Position += Vectors.Forward * CurrentSpeed * Time.Delta;
        if (FarmController.GameInteraction(hold: true))
        {
            roll += RollDegreesPerSecond * Time.Delta;
            rollAngle += RollDegreesPerSecond * Time.Delta;
        }
        if (rollAngle > FlipAngle)
        {
            rollAngle -= 360;
            FarmController.CarRoll();
        }

        float progress = CalculateJumpLerp();
        pitch = PitchOf(FarmController.Flight.BetweenRampsNormal(progress));
        float height = Scalar.Lerp(preJumpHeight, PeakHeight, MathF.Sqrt(2 * Scalar.PingPong(Scalar.Clamp01(progress), 0.5f)));
        jumpParent.SetPose(jumpParent.Position with { Y = height }, Rotations.Euler(pitch, 0, roll));
        if (progress >= 1)
            EndJump();
    }

    private void UnpinJumpParent()
    {
        Node.SetParent(jumpParent.Parent);
        jumpParent.Destroy();
    }
}
