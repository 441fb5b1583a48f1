namespace Vantorra.Game.Minigames.Farm.Track;

/// <summary>A straight slope, up or down.</summary>
public sealed class JumpRamp : JumpElement
{
    public required float StartHeight { get; init; }

    public required float EndHeight { get; init; }

    public Vector3 StartPos => Node.Position + new Vector3(0, StartHeight, 0);

    public Vector3 EndPos => Node.Position + new Vector3(0, EndHeight, Length);

    public Vector3 MidPos => (StartPos + EndPos) / 2;

    /// <summary>Degrees; positive where it rises along +z.</summary>
    public float RampAngle() => float.RadiansToDegrees(MathF.Atan2(EndHeight - StartHeight, Length));
}
