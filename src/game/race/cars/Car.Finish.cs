using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Cars;

// Past the line of a one-on-one race the car reports its time and slews to a stop.
public partial class Car
{
    private const float FinishBrakeFactor = 3;

    private bool publishedResult, requirePublishResults;

    /// <summary>The z of the finish line.</summary>
    public float LevelDistance { get; set; }

    public bool WentThroughFinishLine { get; private set; }

    /// <summary>Degrees: the slew past the finish line, or in a police race the way into the garage.</summary>
    public float DriftAngle { get; private set; }

    /// <summary>Only the first call counts.</summary>
    public void AttemptPublishFinishResults(float time)
    {
        if (publishedResult)
            return;
        publishedResult = true;
        Bus.Publish(new CarFinishPayload(Node.Name, IsPlayer, time, AvatarImage, AvatarColor, IsWrecked ? CarState.DESTROYED : CarState.ROAD));
    }

    // Of two cars that cross in one frame the leader reports first, so that the results and the bet name the same winner.
    private void WatchFinishLine()
    {
        if (LevelType != LevelType.Race2Lanes || WentThroughFinishLine || IsWrecked || Distance <= LevelDistance)
            return;
        if (Race.FindFurthestCar() is { WentThroughFinishLine: false } leader && leader != this)
            return;
        WentThroughFinishLine = true;
        CutTurbo();
        StartSoftDrift();
        Audio.StopEngineRev();
        Effects.SetExhaust(false);
        AttemptPublishFinishResults(Race.RaceTime);
    }

    private void StartSoftDrift()
    {
        DriftAngle = Rng.Range(10f, 25f) * (Rng.Value() < 0.5f ? -1 : 1);
        Log.Info($"{Node.Name} starting soft drift at angle {DriftAngle}");
        Node.RotateTo(Rotations.Euler(0, DriftAngle, 0), 0.3f);
        Effects.StartDrift();
        if (IsPlayer)
            Audio.PlaySkid(shake: true, loop: false);
        new Sequence(this).AppendInterval(1.2f).AppendCallback(Audio.Dispose).AppendInterval(1).AppendCallback(Effects.StopDrift);
    }

    private void BrakeToStop()
    {
        CurrentSpeed = MathF.Max(0, CurrentSpeed - FinishBrakeFactor * SlowDownWater * Time.Delta);
        JumpEnd(force: true);
        wobble.EndWaterSkid();
        if (CurrentSpeed == 0)
            Audio.StopSkid();
    }
}
