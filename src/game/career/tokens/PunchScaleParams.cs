namespace Vantorra.Game.Career.Tokens;

/// <summary>How hard, how long (in seconds) and how springily something swells when it changes.</summary>
public sealed record PunchScaleParams(float PunchScale, float PunchDuration, int PunchVibrato, float PunchElasticity)
{
    public Motion Punch(Node target) => target.PunchScale(new Vector3(PunchScale), PunchDuration, PunchVibrato, PunchElasticity);
}
