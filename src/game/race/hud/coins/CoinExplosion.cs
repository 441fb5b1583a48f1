namespace Vantorra.Game.Race.Hud.Coins;

/// <summary>Makes one kind of coin burst. The template removes itself when it has played.</summary>
public sealed class CoinExplosion(Template template, (int Min, int MaxExclusive) count, int multiplier)
{
    /// <summary>Particles for each coin.</summary>
    public int Multiplier => multiplier;

    /// <summary>A burst of a random size.</summary>
    public (ParticleSystem Particles, int Count) Create(Vector3 position)
    {
        int particles = Rng.Range(count.Min, count.MaxExclusive) * multiplier;
        return (Create(particles, position), particles);
    }

    public ParticleSystem Create(int particles, Vector3 position)
    {
        var system = template.Spawn(position).Require<ParticleSystem>();
        system.Settings = system.Settings with { Bursts = [new Burst(particles)] };
        system.Play();
        return system;
    }
}
