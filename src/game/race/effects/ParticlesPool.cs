namespace Vantorra.Game.Race.Effects;

/// <summary>One-shot effects that return to the pool by themselves, after one cycle.</summary>
public sealed class ParticlesPool(Template template, Node home, int initialSize) : Pool<ParticleSystem>(template, home, initialSize)
{
    public ParticleSystem Spawn(Vector3 position)
    {
        ParticleSystem effect = Spawn(item => item.Node.Position = position);
        effect.Play();
        Tween.After(effect, effect.Duration, () => Despawn(effect));
        return effect;
    }
}
