/*
 * Starts the effects in ShowParticles and sets a timer that ends them through StopParticles after
 * Duration. Both report through ParticlesPlaying, whose setter raises the event.
 */
using Vantorra.Game.Frame.Audio;

namespace Vantorra.Game.Race.Results;

/// <summary>Plays a celebration's particles and sound, and says for how long there is something to see.</summary>
public class WinParticlesBase : Component
{
    private Sequence? stoppingParticlesSequence;

    public event Action<bool>? ParticlesStateChanged;

    public ParticleSystem? Particles { get; set; }

    public SoundPlay? WinSFX { get; set; }

    public bool ParticlesPlaying
    {
        get;
        private set
        {
            // Stored before the event, because WinParticlesCamera ignores the argument and reads
            // the property.
            field = value;
            ParticlesStateChanged?.Invoke(value);
        }
    }

    public float Duration => Particles?.Duration ?? 0;

    public void ShowParticles()
    {
        if (Particles is not null)
        {
            Particles.Play();
            ParticlesPlaying = true;
        }

        WinSFX?.Play();
        // A timer left from an earlier show would cut this one short.
        stoppingParticlesSequence?.Kill();
        stoppingParticlesSequence = Tween.After(this, Duration, StopParticles);
    }

    public void StopParticles()
    {
        Particles?.Stop();
        ParticlesPlaying = false;
    }
}
