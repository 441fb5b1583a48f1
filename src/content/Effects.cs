using Vantorra.Content.Particles;
using Vantorra.Game.Race.Effects;

namespace Vantorra.Content;

/// <summary>
/// Every effect of the game, sized for a car five units long that faces +z. The main system or trail is on the template's top object.
/// </summary>
public static class Effects
{
    // These run from the moment that they are spawned until they are stopped.
    public static readonly Template ExhaustSmoke = Layered("ExhaustSmoke", Smoke.Exhaust);
    public static readonly Template TurboFlames = Layered("TurboFlames", Fire.Jet, Fire.JetCore, Fire.JetEmbers);
    public static readonly Template SkidSmoke = Layered("SkidSmoke", Smoke.Tyre);
    public static readonly Template DriftMarks = Marks("DriftMarks", emitting: true);
    public static readonly Template Sparkles = Layered("Sparkles", Party.Twinkle);

    // These wait until they are played.
    public static readonly Template Spray = Waiting("Spray", Water.Drops, Water.Foam, Water.Ripples);
    public static readonly Template SkidMarks = Marks("SkidMarks", emitting: false);
    public static readonly Template DamageSmoke = Waiting("DamageSmoke", Smoke.Damage);
    public static readonly Template Sparks = Waiting("Sparks", Fire.Sparks, Fire.HitFlash, Fire.HitStars);
    public static readonly Template FuelDrops = Waiting("FuelDrops", Water.Fuel);
    public static readonly Template Confetti = Waiting("Confetti", Party.ConfettiRain, Party.Popper(-1), Party.Popper(1));
    public static readonly Template CoinFountain = Waiting("CoinFountain", Party.Fountain, Party.Glints);
    public static readonly Template StarBurst = Waiting("StarBurst", Party.Stars, Party.Halo, Party.Glints);
    public static readonly Template Fireworks = Template.Of("Fireworks", Party.AddFireworks);

    // These play once and remove themselves.
    public static readonly Template ExhaustFire = OneShot("ExhaustFire", Fire.Backfire, Fire.BackfireGlow, Smoke.Backfire);
    public static readonly Template LandingDust = OneShot("LandingDust", Smoke.Landing, Smoke.LandingRing);
    public static readonly Template Explosion = OneShot("Explosion", Blast.Soot, Blast.Ring, Blast.Fireball, Blast.Debris, Blast.Embers, Blast.Flash);
    public static readonly Template CoinBurst = OneShot("CoinBurst", Party.Coins, Party.Glints);
    public static readonly Template RaceCoinBurst = OneShot("RaceCoinBurst", Party.CoinsAhead, Party.Glints);

    /// <summary>Binds what a scene with driven cars needs: the sparks of a contact, and the marks and smoke of a drift.</summary>
    public static void InstallCarEffects(this Node scene)
    {
        Node node = scene.Child("Car effects");
        node.Add(new ParticlesInstaller { ID = ParticlesType.CollisionParticles, Template = Sparks, InitialPoolSize = 4 });
        node.Add(new DriftParticlesInstaller { DefaultDriftSkidTrail = DriftMarks, DefaultDriftSmokeParticle = SkidSmoke });
    }

    /// <summary>Adds an effect as a child, and returns its main system.</summary>
    public static ParticleSystem Effect(this Node parent, Template effect, Vector3 position = default, float scale = 1)
    {
        Node node = effect.Build();
        (node.LocalPosition, node.LocalScale) = (position, new Vector3(scale));
        node.Subtree().ForEach(part => part.Layer = parent.Layer);
        return parent.Attach(node).Require<ParticleSystem>();
    }

    private static Template Layered(string name, params ParticleSettings[] layers) => Template.Of(name, node =>
    {
        node.Add(new ParticleSystem(layers[0]));
        foreach (ParticleSettings layer in layers[1..])
            node.Child(layer.Shape.ToString()).Add(new ParticleSystem(layer));
    });

    private static Template Waiting(string name, params ParticleSettings[] layers) =>
        Layered(name, [.. layers.Select(layer => layer with { PlayOnStart = false })]);

    private static Template OneShot(string name, params ParticleSettings[] layers) =>
        Layered(name, [layers[0] with { DestroyWhenDone = true }, .. layers[1..]]);

    private static Template Marks(string name, bool emitting) =>
        Template.Of(name, node => node.Add(new Trail { Emitting = emitting, Width = 0.42f, Lifetime = 3, Color = Palette.Ink.WithAlpha(0.55f) }));
}
