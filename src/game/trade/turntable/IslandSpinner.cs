namespace Vantorra.Game.Trade.Turntable;

/// <summary>Turns its object like a roulette wheel: whole turns forward, and then exactly onto an angle.</summary>
public sealed class IslandSpinner : Component
{
    private const int FullTurn = 360;

    // Degrees and seconds of game time.
    private float initialY, targetY, initialVelocity, acceleration, spinStartTime, spinDuration;
    private bool spinning;

    public void InstantRotation(float angle)
    {
        spinning = false;
        Node.LocalEuler = new Vector3(0, angle, 0);
    }

    /// <summary>The sequence lasts as long as the spin, which slows to a stop unless it is <paramref name="linear"/>.</summary>
    public Sequence Spin(float angle, SoundKey? sound, float duration, int fullSpins, bool linear)
    {
        spinDuration = duration;
        return new Sequence(this)
            .AppendCallback(() =>
            {
                if (sound is { } key)
                    Sound.Play(key);
                Launch(angle, fullSpins, linear);
            })
            .AppendInterval(duration);
    }

    protected override void OnUpdate()
    {
        if (!spinning)
            return;
        float t = Time.Game - spinStartTime;
        if (t > spinDuration)
            InstantRotation(targetY);
        else
            Node.LocalEuler = new Vector3(0, initialY + initialVelocity * t + acceleration * t * t / 2, 0);
    }

    private void Launch(float angle, int fullSpins, bool linear)
    {
        (initialY, targetY) = (Node.LocalEuler.Y, angle);
        int offset = (int)MathF.Round(targetY - initialY);
        float distance = (offset < 0 ? offset + FullTurn : offset) + FullTurn * fullSpins;
        initialVelocity = (linear ? 1 : 2) * distance / spinDuration;
        acceleration = linear ? 0 : -initialVelocity / spinDuration;
        (spinStartTime, spinning) = (Time.Game, true);
    }
}
