/*
 * Holds the nodes, templates and measures of one car and registers them in a container, each under
 * a GameplayCarData key. Car and CarEffects ask for them with [Inject] and the same key, and
 * Car.Dress resolves the engine tops directly. A key or a property type changed here must
 * therefore be changed where the value is asked for as well.
 */
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Race.Effects;
using Vantorra.Game.Race.Police;
using Vantorra.Game.Trade.Bar;

namespace Vantorra.Game.Race.Cars;

/// <summary>Binds a car's own parts, each as the type it has here, so that what is added to that car gets them and no other car's.</summary>
public sealed class CarInstaller : Component, IInstaller
{
    /// <summary>How far above the car the ray that finds the road starts.</summary>
    public required float RaycastPointYOffset { get; init; }

    /// <summary>How far ahead of the car that ray starts.</summary>
    public required float RaycastPointZOffset { get; init; }

    public required float LandingDistance { get; init; }

    /// <summary>The height of the car's origin above the road.</summary>
    public required float HeightOffset { get; init; }

    public Template? LandingEffectTemplate { get; init; }

    /// <summary>
    /// May be null, which leaves the car without backfire flames and their sound.
    /// </summary>
    public Template? ExhaustExplodeTemplate { get; init; }

    public required Node[] TiresParticleEffectsSpawnPoints { get; init; }

    public required Node[] TrailEffectsSpawnPoints { get; init; }

    public required ParticleSystem DamageSmoke { get; init; }

    /// <summary>
    /// CarEffects asks for this very list type, so keep the declared type whatever list is
    /// assigned. The pipes also place the turbo flames and the backfires.
    /// </summary>
    public required IReadOnlyList<ParticleSystem> ExhaustParticleEffects { get; init; }

    /// <summary>Where the visible model rests.</summary>
    public required Node NormalPos { get; init; }

    /// <summary>The visible model, which tilts and wobbles while the car's own object keeps the course.</summary>
    public required Node ShiftedModel { get; init; }

    public required Node BarPosition { get; init; }

    /// <summary>
    /// It carries its own collider, rigidbody and explosion template, so replacing those below does
    /// not change what it uses.
    /// </summary>
    public required CarExploder Exploder { get; init; }

    public required Collider CarCollider { get; init; }

    public required Rigidbody CarRigidbody { get; init; }

    public required Template ExplosionParticles { get; init; }

    public required CarEngineTops EngineTops { get; init; }

    public required MaterialColorChanger ColorChanger { get; init; }

    /// <summary>
    /// Each key is the id its tyre is bound under, so it must not be one that another node here
    /// uses, such as ShiftedModel.
    /// </summary>
    public required Dictionary<GameplayCarData, Node> Tyres { get; init; }

    public required CarPeople CarPeople { get; init; }

    public required BarOfferCarController BarCarController { get; init; }

    public required CarMaterialSwapper CarMaterialSwapper { get; init; }

    public required CarTyresRotator CarTyresRotator { get; init; }

    public void InstallBindings(Bindings bindings)
    {
        // Several values share a type, such as the nodes and the float offsets, and only the key
        // tells them apart.
        bindings.Bind(ShiftedModel, GameplayCarData.ShiftedModel);
        // Car.SampleRoad adds both offsets along the world's axes, not the car's: from (0, 1, 50),
        // offsets of 2 and 3 start the ray at (0, 3, 53).
        bindings.Bind(RaycastPointYOffset, GameplayCarData.RaycastYOffset);
        bindings.Bind(RaycastPointZOffset, GameplayCarData.RaycastZOffset);
        bindings.Bind(LandingDistance, GameplayCarData.LandingDistance);
        // Added to the road's height under the ray: road at 2 and an offset of 0.3 put the car's
        // origin at 2.3.
        bindings.Bind(HeightOffset, GameplayCarData.HeightOffset);
        bindings.Bind(LandingEffectTemplate, GameplayCarData.LandingEffectTemplate);
        bindings.Bind(ExhaustExplodeTemplate, GameplayCarData.ExplodeExhaustEffectTemplate);
        bindings.Bind(TiresParticleEffectsSpawnPoints, GameplayCarData.TiresParticleEffectsSpawnPoints);
        bindings.Bind(TrailEffectsSpawnPoints, GameplayCarData.TrailEffectsSpawnPoints);
        // Car hands this node's local position to SkidWobble as the model's rest, so both nodes
        // need the same parent space.
        bindings.Bind(NormalPos, GameplayCarData.DefaultModelPos);
        bindings.Bind(ExhaustParticleEffects, GameplayCarData.ExhaustParticleEffects);
        bindings.Bind(Exploder, GameplayCarData.Exploder);
        bindings.Bind(DamageSmoke, GameplayCarData.DamageSmoke);
        bindings.Bind(ColorChanger, GameplayCarData.ColorChanger);
        bindings.Bind(ExplosionParticles, GameplayCarData.ExplosionParticles);
        bindings.Bind(CarCollider, GameplayCarData.CarCollider);
        bindings.Bind(CarRigidbody, GameplayCarData.CarRigidbody);
        bindings.Bind(EngineTops, GameplayCarData.CarEngineTops);
        bindings.Bind(CarMaterialSwapper, GameplayCarData.CarMaterialSwapper);
        bindings.Bind(CarPeople, GameplayCarData.CarPeople);
        bindings.Bind(BarCarController, GameplayCarData.CarBarController);
        foreach (var (id, tyre) in Tyres)
            bindings.Bind(tyre, id);
        // A copied list, which later changes to Tyres do not reach. Its order is the dictionary's,
        // so find a particular tyre by its id.
        bindings.Bind(Tyres.Values.ToList(), GameplayCarData.AllTyres);
        bindings.Bind(CarTyresRotator, GameplayCarData.CarTyresRotator);
        bindings.Bind(BarPosition, GameplayCarData.BarPosition);
        bindings.Bind(new CarDriftController.Factory(Node), GameplayCarData.CarDriftControllerFactory);
    }
}
