/*
 * Spawns a car's particle systems and trails from templates, keeps them in lists and switches each
 * list as a whole. Car makes it in OnCreate through the container's Inject, which fills the
 * [Inject] properties, so nothing may be spawned before that. Spray, skid marks and turbo flames
 * are spawned ahead and left off, while drift effects are spawned when the drift starts.
 */
using Vantorra.Game.Race.Effects;
using Vantorra.Game.Save;

namespace Vantorra.Game.Race.Cars;

/// <summary>What a racing car throws up and leaves behind: exhaust, spray, marks, dust and smoke.</summary>
public sealed class CarEffects(Node car)
{
    private const float SmokeGrowth = 1.5f;

    /// <summary>
    /// Empty until the matching spawn method runs, so switching an effect that was never spawned
    /// does nothing.
    /// </summary>
    private List<ParticleSystem> spray = [], turboFlames = [], driftSmoke = [];
    private List<Trail> skidMarks = [], driftMarks = [];

    public Template? DriftSkidTrailTemplate { get; set; }

    public Template? DriftSmokeParticleTemplate { get; set; }

    [Inject(GameplayCarData.TiresParticleEffectsSpawnPoints)]
    private Node[] TiresParticleEffectsSpawnPoints { get; set; } = null!;

    [Inject(GameplayCarData.TrailEffectsSpawnPoints)]
    private Node[] TrailEffectsSpawnPoints { get; set; } = null!;

    [Inject(GameplayCarData.ExhaustParticleEffects)]
    private IReadOnlyList<ParticleSystem> ExhaustParticleEffects { get; set; } = null!;

    [Inject(GameplayCarData.LandingEffectTemplate)]
    private Template? LandingEffectTemplate { get; set; }

    [Inject(GameplayCarData.ExplodeExhaustEffectTemplate)]
    private Template? ExplodeExhaustEffectTemplate { get; set; }

    [Inject(GameplayCarData.DamageSmoke)]
    private ParticleSystem DamageSmoke { get; set; } = null!;

    /// <summary>
    /// Replaces the list, so a second call puts the effects of the first beyond the reach of
    /// SetSpray.
    /// </summary>
    public void SpawnSpray(Template template)
    {
        spray = SpawnAt<ParticleSystem>(TiresParticleEffectsSpawnPoints, template);
        SetSpray(false);
    }

    public void SpawnSkidMarks(Template template)
    {
        skidMarks = SpawnAt<Trail>(TrailEffectsSpawnPoints, template);
        SetSkidMarks(false);
    }

    public void SpawnTurboFlames(Template? template)
    {
        // Beside the smoke, not under it, or starting the smoke would light them too.
        IEnumerable<Node> points = ExhaustParticleEffects.Select(pipe => pipe.Node.Parent!.Child("Turbo", pipe.Node.LocalPosition));
        // The points are a lazy query: with no template SpawnAt never walks it, and no Turbo node
        // is asked for.
        turboFlames = SpawnAt<ParticleSystem>(points, template);
        SetTurboFlames(false);
    }

    public void SetTurboFlames(bool on) => Switch(turboFlames, on);

    public void SetSpray(bool on) => Switch(spray, on);

    public void SetSkidMarks(bool on) => Switch(skidMarks, on);

    public void SetExhaust(bool on) => Switch(ExhaustParticleEffects, on);

    /// <summary>
    /// Without a template the spawner returns before it calls the sound, so the backfire is silent
    /// too.
    /// </summary>
    public void Backfire(Action sound) =>
        CarExhaustExplosionSpawner.SpawnExhaustExplosion(car, ExplodeExhaustEffectTemplate, ExhaustParticleEffects.Select(pipe => pipe.Node), sound);

    public void KickUpDust() => CarLandingEffectSpawner.SpawnLandingEffect(TiresParticleEffectsSpawnPoints, LandingEffectTemplate);

    public void StartDamageSmoke()
    {
        // The growth compounds, since each call starts from the settings the last one left: a rate
        // of 10 becomes 15, then 22.5.
        ParticleSettings smoke = DamageSmoke.Settings;
        DamageSmoke.Settings = smoke with { Rate = smoke.Rate * SmokeGrowth, RateOverDistance = smoke.RateOverDistance * SmokeGrowth };
        DamageSmoke.Play();
    }

    public void StartDrift()
    {
        // The templates are read now, so AssignDriftParticleTemplates must have run; a null one
        // gives an empty list and no effect.
        driftSmoke = SpawnAt<ParticleSystem>(TiresParticleEffectsSpawnPoints, DriftSmokeParticleTemplate);
        driftMarks = SpawnAt<Trail>(TrailEffectsSpawnPoints, DriftSkidTrailTemplate);
        Switch(driftSmoke, true);
        Switch(driftMarks, true);
    }

    public void StopDrift()
    {
        Switch(driftSmoke, false);
        Switch(driftMarks, false);
    }

    /// <summary>
    /// Turbo flames are not switched here; Car.KillTurbo puts them out.
    /// </summary>
    public void StopAll()
    {
        DamageSmoke.Stop();
        SetSpray(false);
        SetSkidMarks(false);
        SetExhaust(false);
        StopDrift();
    }

    /// <summary>
    /// The list is filled at once, so the effects are spawned a single time and not again whenever
    /// Switch walks them.
    /// </summary>
    private static List<T> SpawnAt<T>(IEnumerable<Node> points, Template? template) where T : Component =>
        template is null ? [] : [.. ChildSpawner.Spawn(template, points).Select(effect => effect.Require<T>())];

    private static void Switch(IEnumerable<ParticleSystem> systems, bool on)
    {
        foreach (ParticleSystem system in systems)
        {
            if (on)
                system.Play();
            else
                system.Stop();
        }
    }

    private static void Switch(List<Trail> trails, bool on)
    {
        foreach (Trail trail in trails)
            trail.Emitting = on;
    }
}
