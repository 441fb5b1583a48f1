using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Race.Audio;
using Vantorra.Game.Race.Cameras;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Hud.Messages;
using Vantorra.Game.Race.Police;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Turbo;

namespace Vantorra.Game.Race.Cars;

/// <summary>
/// A racer. It keeps its lane and follows the road along +z, and has one control: hold or release.
/// Its own transform keeps the course, while <see cref="ShiftedModel"/> wobbles and rolls.
/// </summary>
public partial class Car : Component, ISpeedProvider, ICarDesiredHeightProvider, ITriggerListener
{
    public const float MphPerUnit = 2.4f;

    /// <summary>Acceleration for each point of a car's statistic.</summary>
    public const float AccelerationPerPoint = 0.5f;

    private const float TiltRate = 10;

    private Vector3 desiredNormal = Vectors.Up;

    public virtual bool IsPlayer => true;

    public int DatabaseIndex { get; set; }

    public LevelType LevelType { get; set; }

    public Sprite? AvatarImage { get; private set; }

    public Sprite? AvatarMarkerImage { get; private set; }

    public Color AvatarColor { get; private set; }

    public CarState CurrentState { get; private set; }

    public bool IsAirborne => CurrentState is CarState.JUMP_Y or CarState.JUMP_Z;

    public bool IsWrecked => CurrentState == CarState.DESTROYED;

    /// <summary>How far along the road it is.</summary>
    public float Distance => Node.Position.Z;

    public float DesiredHeight { get; private set; }

    public CarAudioController Audio => field ??= new CarAudioController(this);

    public CarEffects Effects { get; private set; } = null!;

    [Inject(GameplayCarData.ShiftedModel)]
    public Node ShiftedModel { get; private set; } = null!;

    /// <summary>The camera, which only the player's car may move.</summary>
    private FollowCamera? Follow => IsPlayer ? Race.Follow : null;

    private protected static GameEngine Race => GameEngine.Instance;

    [Inject(GameplayCarData.RaycastYOffset)]
    private float RaycastPointYOffset { get; set; }

    [Inject(GameplayCarData.RaycastZOffset)]
    private float RaycastPointZOffset { get; set; }

    [Inject(GameplayCarData.HeightOffset)]
    private float HeightOffset { get; set; }

    [Inject(GameplayCarData.DefaultModelPos)]
    private Node DefaultModelPos { get; set; } = null!;

    /// <summary>The racer that a contact collider belongs to, if it is one.</summary>
    public static Car? Of(Collider collider) => collider.Layer == Layers.Car ? collider.Node.GetInParent<Car>() : null;

    /// <summary>Gives the car its racer's name, face, paint and engine top.</summary>
    public void Dress(RacerData racer, int engineTopLevel)
    {
        Node.Name = racer.PersonName;
        (AvatarColor, AvatarMarkerImage) = (racer.AvatarColor, racer.MarkerImage);
        AvatarImage = IsPlayer
            ? Resources.Load<Sprite>("UI/UI_Redesign/you_icon")
            : racer.SmallAvatar ?? Resources.Load<Sprite>(Rng.Value() >= 0.5f ? "MarkerFaces/male1" : "MarkerFaces/female1");
        Node.GetInChildren<MaterialColorChanger>()?.SetColor(racer.CarColor);
        Node.Container.Resolve<CarEngineTops>(GameplayCarData.CarEngineTops).DisplayEngineTopLevel(engineTopLevel);
    }

    public void SpawnSlowDownParticles(Template template) => Effects.SpawnSpray(template);

    public void SpawnSkidParticles(Template template) => Effects.SpawnSkidMarks(template);

    public void AssignDriftParticleTemplates(Template? skid, Template? smoke) =>
        (Effects.DriftSkidTrailTemplate, Effects.DriftSmokeParticleTemplate) = (skid, smoke);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Water)
            EnterWater();
        else if (other.Layer == Layers.Ramp)
            TakeOff();
        else if (other.Layer == Layers.FinalDrift)
            StartFinalDrift();
    }

    public void OnTriggerStay(Collider other) => Touch(other);

    public void OnTriggerExit(Collider other)
    {
        if (other.Layer == Layers.Water)
            LeaveWater();
    }

    protected override void OnCreate()
    {
        Effects = Node.Container.Inject(new CarEffects(Node));
        wobble = new SkidWobble(this, DefaultModelPos.LocalPosition);
    }

    protected override void OnStart()
    {
        if (Node.GetInChildren<CarPeople>() is { InTheOpen: false } people)
            people.HideAllPeople();
        Node.GetInChildren<CarMaterialSwapper>()?.SwapToGame();
        Effects.SetExhaust(true);
        if (IsPlayer)
        {
            Subscribe<StartTurboPayload>(_ => StartTurbo());
            Subscribe<StopTurboPayload>(_ => StopTurbo());
        }

        SetStarted();
        Subscribe<RequireFinishResultPayload>(_ => requirePublishResults = true);
        Subscribe<FinalDriftPlacedPayload>(garage => DriftAngle = garage.EntraceAngle);
    }

    protected override void OnUpdate()
    {
        BackfireOnTurbo();
        Move();
        if (IsAirborne)
            Fly();
        else if (!IsWrecked)
            FollowRoad();
        if (requirePublishResults && !publishedResult)
            AttemptPublishFinishResults(Race.RandomFinishTime);
        HandleSpeed();
    }

    protected override void OnLateUpdate() => WatchFinishLine();

    protected override void OnDestroy() => Audio.Dispose();

    protected virtual void SetStarted() { }

    /// <summary>A bot works its throttle here; the player's is worked by the race's input.</summary>
    protected virtual void HandleSpeed() { }

    /// <summary>Returns how far below the ray's start the road lies. Over no road, the last height holds.</summary>
    private float SampleRoad()
    {
        Vector3 from = Node.Position + new Vector3(0, RaycastPointYOffset, RaycastPointZOffset);
        if (!PhysicsWorld.RaycastDown(from, Layers.RoadMask, out RaycastHit hit))
            return float.PositiveInfinity;
        (DesiredHeight, desiredNormal) = (hit.Point.Y + HeightOffset, hit.Normal);
        return hit.Distance;
    }

    // Sampled every frame, not every physics step: at speed a slope would otherwise be climbed in stairs.
    private void FollowRoad()
    {
        SampleRoad();
        Node.Position = Node.Position with { Y = DesiredHeight };
        if (!WentThroughFinishLine)
            TiltTowards(desiredNormal, TiltRate);
    }

    private void TiltTowards(Vector3 up, float rate) => Node.Up = Vector3.Lerp(Node.Up, up, Scalar.Damp(rate, Time.Delta));

    private void Shake(float factor)
    {
        if (IsPlayer)
            Bus.Publish(new CameraShakePayload(factor));
    }

    private void Announce(RaceMessage message)
    {
        if (IsPlayer)
            Bus.Publish(message);
    }
}
