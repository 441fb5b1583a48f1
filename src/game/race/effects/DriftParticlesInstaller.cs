namespace Vantorra.Game.Race.Effects;

/// <summary>Binds the marks and the smoke that a skidding tyre leaves.</summary>
public sealed class DriftParticlesInstaller : Component, IInstaller
{
    public required Template DefaultDriftSkidTrail { get; init; }

    public required Template DefaultDriftSmokeParticle { get; init; }

    public void InstallBindings(Bindings bindings)
    {
        bindings.Bind(DefaultDriftSkidTrail, GameplayObjects.DriftSkidParticleTemplate);
        bindings.Bind(DefaultDriftSmokeParticle, GameplayObjects.DriftSmokeParticleTemplate);
    }
}
