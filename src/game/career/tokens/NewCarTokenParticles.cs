namespace Vantorra.Game.Career.Tokens;

/// <summary>Celebrates a car token that was won elsewhere, the next time that it is enabled.</summary>
public sealed class NewCarTokenParticles : Component
{
    private static readonly PerRun<bool> Due = new();

    public static bool ShowNewCarTokenParticles
    {
        get => Due.Value;
        set => Due.Value = value;
    }

    public required ParticleSystem Particles { get; init; }

    /// <summary>Seconds.</summary>
    public required float ParticlesDelay { get; init; }

    protected override void OnEnable()
    {
        if (ShowNewCarTokenParticles)
            Tween.After(this, ParticlesDelay, Particles.Play);
        ShowNewCarTokenParticles = false;
    }
}
