namespace Vantorra.Game.Race.Effects;

/// <summary>The ids under which particle pools are bound.</summary>
public enum ParticlesType
{
    CollisionParticles,
}
