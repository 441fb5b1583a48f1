/*
 * Keeps two causes of skidding, water and police, and swings the model while at least one holds.
 * The start and end methods go through Change, which acts only when skidding as a whole begins or
 * ends; Swing then repeats itself until Straighten or Stop takes the model over.
 */
namespace Vantorra.Game.Race.Cars;

/// <summary>Swings a car's model from side to side for as long as water or the police makes it skid. One motion has the model at a time.</summary>
internal sealed class SkidWobble(Car car, Vector3 rest)
{
    private const float MinAngle = 28, AngleDiff = 3;
    private const float PoliceSwingSeconds = 0.25f;

    private bool policeSkid;
    private bool shiftingLeft;
    private Tween? motion;

    public bool WaterSkid { get; private set; }

    private bool IsSkidding => WaterSkid || policeSkid;

    private Node Model => car.ShiftedModel;

    public void StartWaterSkid() => Change(water: true, policeSkid);

    public void EndWaterSkid() => Change(water: false, policeSkid);

    public void StartPoliceSkid() => Change(WaterSkid, police: true);

    public void EndPoliceSkid() => Change(WaterSkid, police: false);

    /// <summary>Lets go of the model, for a jump to roll it or an explosion to scatter it.</summary>
    public void Stop()
    {
        motion?.Kill();
        (WaterSkid, policeSkid) = (false, false);
        // Switched off directly, because going through Change would start a Straighten on the
        // model being let go.
        car.Effects.SetSkidMarks(false);
    }

    public void Straighten(float seconds) => Play(0, 0, seconds);

    private void Change(bool water, bool police)
    {
        bool wasSkidding = IsSkidding;
        (WaterSkid, policeSkid) = (water, police);
        // The flags are stored even when nothing moves. If police join a water skid, the running
        // swing goes on and the next one takes the police values.
        if (IsSkidding == wasSkidding || car.IsAirborne || car.IsWrecked)
            return;
        car.Effects.SetSkidMarks(IsSkidding);
        if (IsSkidding)
            Swing();
        else
            Straighten(Rng.Range(0.5f, 0.7f));
    }

    private void Swing()
    {
        shiftingLeft = !shiftingLeft;
        float strength = policeSkid ? 0.5f : 1;
        // With a random value of 0.5 the angle is 29.5 degrees, or 14.75 under police, to
        // alternating sides.
        float angle = (MinAngle + Rng.Value() * AngleDiff) * (shiftingLeft ? -strength : strength);
        float seconds = policeSkid ? PoliceSwingSeconds : Rng.Range(0.2f, 0.3f);
        float pause = policeSkid ? PoliceSwingSeconds : Rng.Range(0.2f, 0.4f);
        float slide = Rng.Range(0.3f, 0.4f) * (Rng.Value() < 0.5f ? -strength : strength);
        Play(angle, slide, seconds).AppendInterval(pause).OnComplete(Swing);
    }

    private Sequence Play(float yaw, float slide, float seconds)
    {
        // Two motions would pull the model to different places, so the old one goes first.
        motion?.Kill();
        Sequence sequence = new Sequence(Model)
            .Append(Model.RotateLocalTo(Rotations.Euler(0, yaw, 0), seconds))
            .Join(Model.MoveLocalTo(rest + Vectors.Right * slide, seconds));
        motion = sequence;
        return sequence;
    }
}
