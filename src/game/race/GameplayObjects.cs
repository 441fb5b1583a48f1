namespace Vantorra.Game.Race;

/// <summary>The ids of the race scene's bindings.</summary>
public enum GameplayObjects
{
    RoadsPool,
    RaceCamera,
    DriftSkidParticleTemplate,
    DriftSmokeParticleTemplate,
    FallbackCarTemplateFactory,
    PlayerMarkerImage,
}
