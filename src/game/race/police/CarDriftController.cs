using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Race.Audio;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;

namespace Vantorra.Game.Race.Police;

/// <summary>
/// Takes over the last car of a police race at the drift trigger. It slides on down the road in slow motion, nose towards the garage,
/// until a tap lets it drive off the way it faces: into the garage, or into a wall. Without a tap it meets the barricade.
/// </summary>
public sealed class CarDriftController : Component, ITriggerListener
{
    private const float Easing = 5, TurnSeconds = 0.3f;

    /// <summary>Per second, once inside: the garage is deep enough for the car to pull up in it.</summary>
    private const float GarageBrake = 8;

    public bool Interaction { get; private set; }

    /// <summary>Degrees between the road and the way into the garage.</summary>
    public float DriftAngle { get; set; }

    /// <summary>Units per second, kept from the moment of the hand-over.</summary>
    public float Speed { get; set; }

    public bool Finished { get; private set; }

    public Car Car { get; set; } = null!;

    public CarAudioController CarAudio { get; set; } = null!;

    /// <summary>The time scale that the drift eases towards until the tap.</summary>
    public float SlowDownTimeScale { get; init; } = 0.5f;

    private static GameEngine Race => GameEngine.Instance;

    public void OnTriggerEnter(Collider other)
    {
        if (Finished)
            return;
        if (other.Layer == Layers.GarageInside)
            ReachGarage();
        else if (other.Layer == Layers.GarageWall)
            HitWall();
    }

    protected override void OnStart()
    {
        Car.Effects.StartDrift();
        (Finished, Interaction) = (false, false);
        Node.RotateTo(Rotations.Euler(0, DriftAngle, 0), TurnSeconds);
        CarAudio.PlaySkid(shake: false, loop: true);
        Bus.Publish(new CarFinalDriftPayload(DriftEnd: false));
    }

    protected override void OnUpdate()
    {
        float dt = Time.Delta;
        if (Finished)
        {
            EaseTimeScale(1, dt);
            Speed *= 1 - Scalar.Clamp01(GarageBrake * dt);
            Node.Position += Node.Forward * Speed * dt;
            return;
        }

        if (!Interaction)
        {
            EaseTimeScale(SlowDownTimeScale, dt);
            Node.Position += Vectors.Forward * Speed * dt;
            if (Race.Touch.WentDown)
                StraightenUp();
            return;
        }

        EaseTimeScale(1, dt);
        Node.Position += Node.Forward * Speed * dt;
    }

    private static void EaseTimeScale(float target, float dt) => Time.Scale = float.Lerp(Time.Scale, target, dt * Easing);

    private void StraightenUp()
    {
        Interaction = true;
        Car.Effects.StopDrift();
        CarAudio.StopSkid();
        Bus.Publish(new CarFinalDriftPayload(DriftEnd: true));
    }

    private void ReachGarage()
    {
        Finished = true;
        Car.AttemptPublishFinishResults(Race.RaceTime);
        CarAudio.StopEngineRev();
        Race.EndGame(Car);
    }

    private void HitWall()
    {
        var reason = Interaction ? LevelLostReason.Level5Race.HitGarageWall : LevelLostReason.Level5Race.HitBarricade;
        PlayerData.AnalyticsData.LoseLevel(LevelType.Race5Lanes, new LevelLostReason(reason));
        Finished = true;
        Speed = 0;
        CarAudio.StopEngineRev();
        CarAudio.PlayCrash();
        Bus.Publish(new CameraShakePayload(1));
        Car.Enabled = true;
        Car.Explode();
        Race.EndGame(null);
    }

    /// <summary>Adds the controller to the car's own object, where the car's parts are bound.</summary>
    public sealed class Factory(Node car)
    {
        public CarDriftController Create() => car.Add(new CarDriftController());
    }
}
