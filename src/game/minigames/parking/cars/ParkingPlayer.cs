using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Race;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Parking.Cars;

/// <summary>
/// The player's car of one take. It drives up to the drift start, circles the centre ever faster, and on release leaves the
/// circle straight ahead: into the gap when it was aimed well enough, and on through whatever stands in its way otherwise.
/// </summary>
public sealed partial class ParkingPlayer : Component, ICollisionListener
{
    /// <summary>Degrees per second that the drift starts at, whatever its top speed.</summary>
    public const float FirstRotateSpeed = 90;

    /// <summary>Game seconds of drifting before a release is taken.</summary>
    public const float EscapeSeconds = 1;

    private CarEffects effects = null!;
    private SimpleCarAudio audio = null!;

    public enum ParkingState { ROTATING = 0, DRIVE = 1, STOPPED = 2 }

    public ParkingState CurrentState { get; private set; } = ParkingState.STOPPED;

    /// <summary>Degrees per second.</summary>
    public float CurrentRotateSpeed { get; private set; }

    /// <summary>The arrow that shows where the car points, from the end of the drive-in to the release.</summary>
    public Node? GuideObjects { get; set; }

    /// <summary>The point that a camera riding along sits at.</summary>
    public Node CameraFollowParent { get; set; } = null!;

    /// <summary>The turning parent of the drift, while there is one.</summary>
    public Node? DriftParent { get; private set; }

    public bool IsDrifting => CurrentState == ParkingState.ROTATING;

    public bool IsDriving => CurrentState == ParkingState.DRIVE;

    public bool CanEscape => IsDrifting && Time.Game - startDriftTime > EscapeSeconds;

    /// <summary>Degrees per second at the current difficulty.</summary>
    public float CurrentDifficultyMaxSpeed => Scalar.Lerp(minRotateSpeed, maxRotateSpeed, parkingEngine.DifficultyLerp());

    [Inject] private ParkingEngine parkingEngine { get; set; } = null!;

    [Inject(ParkingObjects.SpeedIncrease)] private float increaseSpeed { get; set; }

    [Inject(ParkingObjects.MaxRotationSpeed)] private float maxRotateSpeed { get; set; }

    [Inject(ParkingObjects.MinRotationSpeed)] private float minRotateSpeed { get; set; }

    [Inject(ParkingObjects.DriftStartPos)] private Node DriftStartPos { get; set; } = null!;

    [Inject(ParkingObjects.RotateCenter)] private Node rotateCenter { get; set; } = null!;

    [Inject(GameplayObjects.DriftSkidParticleTemplate)] private Template DriftSkidTrail { get; set; } = null!;

    [Inject(GameplayObjects.DriftSmokeParticleTemplate)] private Template DriftSmokeParticle { get; set; } = null!;

    [Inject(GameplayCarData.CarRigidbody)] private Rigidbody rigid { get; set; } = null!;

    [Inject(GameplayCarData.CarEngineTops)] private CarEngineTops EngineTops { get; set; } = null!;

    [Inject(GameplayCarData.ColorChanger)] private MaterialColorChanger ColorChanger { get; set; } = null!;

    public void SetGuideVisibility(bool visible) => GuideObjects?.SetActive(visible);

    /// <summary>Lines the car up behind the drift start, and drives it there.</summary>
    public void GoToDriftStart(Action onComplete)
    {
        Node.Position = Node.Position with { X = DriftStartPos.Position.X };
        new Sequence(this)
            .AppendInterval(1)
            .Append(Node.MoveZTo(DriftStartPos.Position.Z, 1).SetEase(Ease.InQuad))
            .AppendCallback(() =>
            {
                audio.PlaySkid(shake: false, loop: true);
                onComplete();
                SetGuideVisibility(true);
            });
    }

    public void StartDrift()
    {
        CreateDriftParent();
        SpawnDriftParticles();
        CurrentState = ParkingState.ROTATING;
        startDriftTime = Time.Game;
    }

    public void OnCollisionEnter(Collider other)
    {
        if (other.Layer == Layers.RestingProp && ParkedCar.Of(other) is { } parked)
        {
            if (!parked.IsHit)
                Log.Info($"Hit new car {parked.Node.Name}");
            parked.GetHit();
        }
        else
        {
            Log.Info($"Hit {other.Node.Name}");
        }
    }

    public void CreateDriftParent()
    {
        DriftParent = rotateCenter.Child("CarDriftParent");
        Node.SetParent(DriftParent);
    }

    public void SpawnDriftParticles() => effects.StartDrift();

    public void StopDriftParticles() => effects.StopDrift();

    public void ShowExhaustFire() => effects.Backfire(audio.PlayExhaustFire);

    protected override void OnCreate()
    {
        audio = new SimpleCarAudio(Node);
        effects = Node.Container.Inject(new CarEffects(Node) { DriftSkidTrailTemplate = DriftSkidTrail, DriftSmokeParticleTemplate = DriftSmokeParticle });
    }

    protected override void OnStart()
    {
        CurrentRotateSpeed = FirstRotateSpeed;
        Log.Info($"Drift max speed {CurrentDifficultyMaxSpeed}");
        CarData saved = PlayerData.GetSelectedCar();
        ColorChanger.SetColor(PlayerData.GetOwnedCarColor(saved.CarIndex));
        EngineTops.DisplayEngineTopLevel(saved.EngineLevels.Top);
    }

    protected override void OnUpdate()
    {
        if (IsDrifting && DriftParent is { } parent)
        {
            float top = CurrentDifficultyMaxSpeed;
            CurrentRotateSpeed = CurrentRotateSpeed < top ? CurrentRotateSpeed + Time.Delta * increaseSpeed : top;
            parent.Rotate(Vectors.Up * CurrentRotateSpeed * Time.Delta);
        }
        if (CurrentState == ParkingState.STOPPED)
            audio.StopEngineRev();
        else
            audio.PlayEngineRev(hold: true, 0.5f);
    }

    protected override void OnDestroy()
    {
        audio.StopSkid();
        audio.StopEngineRev();
    }
}
