namespace Vantorra.Game.Minigames.Farm.Track;

/// <summary>The geometry of one jump. Each progress is 0 at the take-off ramp's middle and 1 where that kind of flight ends.</summary>
public sealed class FlightPath
{
    /// <summary>Shares of the way between the ramps, where the slowest and the fastest of the cars that fall short come down.</summary>
    private const float MinTooSlow = 0.2f, MaxTooSlow = 0.8f;

    private readonly Vector3 startRampNormal, endRampNormal;
    private readonly FarmEnd farmEnd;

    public FlightPath(JumpRamp start, JumpRamp end, FarmEnd farmEnd)
    {
        this.farmEnd = farmEnd;
        (startRampNormal, endRampNormal) = (NormalOf(start), NormalOf(end));
        (StartRampMiddleZ, RampDistance) = (start.MidPos.Z, MathF.Abs(end.MidPos.Z - start.MidPos.Z));
        Log.Info($"SA: {start.RampAngle()} SN: {startRampNormal} EA: {end.RampAngle()} EN: {endRampNormal}");
    }

    public float StartRampMiddleZ { get; }

    /// <summary>From middle to middle.</summary>
    public float RampDistance { get; }

    public float RampsLerp(Vector3 position) => (position.Z - StartRampMiddleZ) / RampDistance;

    public float StartToTooSlowLerp(Vector3 position, float tooSlowLerp) => RampsLerp(position) / Scalar.Lerp(MinTooSlow, MaxTooSlow, tooSlowLerp);

    public float StartToSkidDistanceLerp(Vector3 position, float tooFastLerp) =>
        RampsLerp(position) / RampsLerp(Vectors.Lerp(farmEnd.TooFastStartRange.Position, farmEnd.TooFastEndRange.Position, tooFastLerp));

    /// <summary>The car's up direction: nose up at 0, nose down at 1.</summary>
    public Vector3 BetweenRampsNormal(float lerp) => Vectors.Lerp(endRampNormal, startRampNormal, lerp).Normalized();

    // It leans the way the ramp rises, which is the true normal of the opposite ramp.
    private static Vector3 NormalOf(JumpRamp ramp) => new(0, Scalar.CosDegrees(ramp.RampAngle()), Scalar.SinDegrees(ramp.RampAngle()));
}
