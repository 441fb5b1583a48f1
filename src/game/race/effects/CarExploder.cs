using Vantorra.Game.Race.Props;
using Vantorra.Game.Race.SlowMotion;

namespace Vantorra.Game.Race.Effects;

/// <summary>Knocks single parts off a car's model, or throws all of it apart.</summary>
public sealed class CarExploder : Component
{
    private const float SlowMotionScale = 0.2f;
    private const float SlowMotionSeconds = 0.5f;

    /// <summary>Radians per second. The blast lies inside the hull, which without this would rise and fall dead level.</summary>
    private const float TumbleSpeed = 3.5f;

    /// <summary>Enough to spin a whole car off the road.</summary>
    private static readonly Vector2 TrafficBumpForce = new(700, 1000);

    private readonly List<Node> damagedParts = [];
    private readonly Dice tumble = new(Time.FrameCount);

    /// <summary>An impulse; a part without a body of its own weighs 1, so this is its speed in units per second.</summary>
    public required float ExplosionForce { get; init; }

    public required float ExplosionRadius { get; init; }

    public required float ExplosionUpwardsModifier { get; init; }

    /// <summary>How far the car is lifted before it flies apart, so that no part starts inside the road.</summary>
    public float HeightAdjustment { get; init; }

    public float ParticlesScale { get; init; } = 1;

    public IReadOnlyList<Node> PoliceDamageParts { get; init; } = [];

    public required Template ExplosionParticles { get; init; }

    public required Collider CarCollider { get; init; }

    public required Rigidbody CarRigidbody { get; init; }

    /// <summary>Every part detached so far.</summary>
    public IReadOnlyList<Node> DamagedParts => damagedParts;

    /// <summary>
    /// Readies the meshes of every piece that can fly off. They are otherwise modelled when first drawn, which is in the frame
    /// of the blast; a run with no window draws nothing, and so models nothing here either.
    /// </summary>
    public void PreparePieces()
    {
        if (Runtime.Current.Options.Device is { } device)
            Node.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(renderer => device.Prepare(renderer.Mesh));
    }

    public void Explode()
    {
        CarCollider.Enabled = false;
        CarRigidbody.IsKinematic = true;
        Node blast = ExplosionParticles.Build();
        (blast.LocalPosition, blast.LocalScale) = (Node.Position, new Vector3(ParticlesScale));
        Scene.Current.Root.Attach(blast);

        Node.Position += Vectors.Up * HeightAdjustment;
        Detach(Node.Subtree(includeInactive: false));
        Bus.Publish(new TimeScaleRequest(SlowMotionScale, SlowMotionSeconds));
    }

    /// <summary>Knocks off one of the damage parts that are still on.</summary>
    public void BumpDamage()
    {
        Node[] candidates = [.. PoliceDamageParts.Except(damagedParts)];
        if (candidates.Length == 0)
        {
            Log.Info("no parts left to explode");
            return;
        }
        Node part = candidates[Rng.Range(0, candidates.Length)];
        Log.Info($"Bump Damage, exploding part {part.Name}");
        Detach([part]);
    }

    public void PoliceDamage()
    {
        if (damagedParts.Count > 0)
            Log.Error("Some Damage parts already exploded, police damage might result in unexpected behaviour");
        Detach(PoliceDamageParts);
    }

    public void CleanupParts()
    {
        foreach (Node part in damagedParts.Where(part => part.Exists()))
            part.Destroy();
    }

    public void ChangeLayerToTraffic() => CarCollider.Node.Layer = CarRigidbody.Node.Layer = Layers.RestingProp;

    public BumpableObject ChangeToBumpable() => CarCollider.Node.Add(new BumpableObject
    {
        Rigidbodies = [CarRigidbody],
        PostBumpColliders = [CarCollider],
        PreBumpTriggers = [CarCollider],
        MinMaxBumpForce = TrafficBumpForce * CarRigidbody.Mass,
    });

    private static void PrepareCollider(Node part, ExplodeBehaviour? marker)
    {
        if (marker is null)
            (part.Get<Collider>() ?? part.Add(BoxCollider.Fitting(part))).IsTrigger = false;
        else if (marker is { CreateCollider: false, CustomCollider: { } custom })
            custom.Enabled = true;
    }

    private void Detach(IReadOnlyList<Node> parts)
    {
        damagedParts.AddRange([.. parts.Except(damagedParts)]);
        foreach (Node part in parts)
            part.Get<ExplodeBehaviour>()?.HandDown();
        foreach (Node part in parts)
        {
            ExplodeBehaviour? marker = part.Get<ExplodeBehaviour>();
            part.SetParent(marker is { SetCarAsParent: false } ? marker.BeChildOf : null);
            PrepareCollider(part, marker);
        }
        foreach (Node part in parts)
            Throw(part, part.Get<ExplodeBehaviour>());
    }

    private void Throw(Node part, ExplodeBehaviour? marker)
    {
        part.Layer = marker is { OverrideLayer: true } ? marker.AssignLayer : Layers.CarEffects;
        Rigidbody? body = part.Get<Rigidbody>() ?? (marker is null or { CreateRigidbody: true } ? part.Add(NewPartBody()) : null);
        if (body is null)
            return;
        (body.IsKinematic, body.UseGravity) = (false, true);
        body.AddExplosionForce(ExplosionForce, Node.Position, ExplosionRadius, ExplosionUpwardsModifier, ForceMode.Impulse);
        body.AngularVelocity += tumble.OnUnitSphere() * TumbleSpeed;
    }

    /// <summary>With some drag, so that a wheel does not roll on for ever.</summary>
    private static Rigidbody NewPartBody() => new() { Drag = 0.2f, AngularDrag = 0.6f };
}
