using Vantorra.Game.Race.Turbo;

namespace Vantorra.Game.Race.Cars;

// On turbo the car runs above its top speed, and neither the throttle, water nor the police can slow it.
public partial class Car
{
    private const float TurboSpeedFactor = 1.5f;
    private const float TurboRampSeconds = 0.5f, SecondsBetweenTurboFires = 0.3f;

    private Tween? turboSequence, turboRamp;
    private float lastTurboFireTime;

    public TurboState Turbo { get; private set; }

    public bool IsOnTurbo => Turbo != TurboState.Disabled;

    /// <summary>Ends the turbo at once, whatever speed the car has.</summary>
    public void KillTurbo()
    {
        Turbo = TurboState.Disabled;
        turboSequence?.Kill();
        Effects.SetTurboFlames(false);
    }

    private void StartTurbo()
    {
        lastTurboFireTime = 0;
        ShiftTurbo(TurboState.Accelerating, TurboSpeedFactor * MaxSpeed, TurboState.Turbo);
    }

    private void StopTurbo() => ShiftTurbo(TurboState.Decelerating, MaxSpeed, TurboState.Disabled);

    private void ShiftTurbo(TurboState now, float speed, TurboState next)
    {
        // A turbo that outlasts the race must not push a stopped car on.
        if (IsWrecked || WentThroughFinishLine)
            return;
        CutTurbo();
        Turbo = now;
        Effects.SetTurboFlames(now == TurboState.Accelerating);
        turboRamp = Tween.To(this, () => CurrentSpeed, value => CurrentSpeed = value, speed, TurboRampSeconds);
        turboSequence = new Sequence(this).AppendCallback(() => Turbo = next);
    }

    private void CutTurbo()
    {
        KillTurbo();
        turboRamp?.Kill();
    }

    private void BackfireOnTurbo()
    {
        if (!IsOnTurbo || Time.Game - lastTurboFireTime <= SecondsBetweenTurboFires)
            return;
        lastTurboFireTime = Time.Game;
        Backfire();
    }
}
