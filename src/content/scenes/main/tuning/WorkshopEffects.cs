/*
 * Answers events of the tuning with particles, sounds and a short shake of the engine. The
 * emitters hang on the set while only the rig is shaken, so a burst does not shake with the
 * engine. PartLanded, WheelTapped and Rev are handed out as callbacks, and all three go through
 * Jolt, which keeps a single shake alive.
 */
using Vantorra.Content.Particles;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Tuning.Engines;

namespace Vantorra.Content.Scenes.Main.Tuning;

/// <summary>The jolts, sparks and puffs with which the engine answers.</summary>
internal sealed class WorkshopEffects(Node set, Node rig)
{
    /// <summary>
    /// Soot copies these settings and Dust copies Soot, so a change here reaches both unless they
    /// override it. Static fields are set in the order of the text, so this order must stay.
    /// </summary>
    private static readonly ParticleSettings Glints = Party.Stars with
    {
        PlayOnStart = false, Bursts = [new(16)], Emitter = Emitter.Cone(80, 0.1f, -Vectors.Forward),
        Lifetime = (0.4f, 0.7f), Speed = (1.6f, 3), Size = (0.07f, 0.15f), Gravity = 1,
    };

    private static readonly ParticleSettings Ripple = Party.Halo with { PlayOnStart = false, Size = 1.5f, Colors = [Palette.Go.Lighter(0.4f)] };

    /// <summary>
    /// The negative gravity turns the falling glints into rising smoke; Dust inherits it.
    /// </summary>
    private static readonly ParticleSettings Soot = Glints with
    {
        Shape = EffectShape.Puff, Bursts = [new(7)], Speed = (0.8f, 1.6f), Size = (0.14f, 0.26f), Gravity = -1.5f, Spin = 60, Colors = [Color.Hex(0x8d8fa3)],
    };

    private static readonly ParticleSettings Dust = Soot with
    {
        Bursts = [new(14)], Emitter = Emitter.Cone(88, 1.1f, Vectors.Up), Speed = (2.5f, 4), Size = (0.3f, 0.55f), Colors = [Palette.Cream],
    };

    private readonly ParticleSystem hit = WithRipple(set.Child("Hit").Add(new ParticleSystem(Glints)));
    private readonly ParticleSystem miss = set.Child("Miss").Add(new ParticleSystem(Soot));
    /// <summary>
    /// The height is that of a block's deck on the stand: StandHeight 2.2 plus Deck 3.
    /// </summary>
    private readonly ParticleSystem dust = set.Child("Dust", new Vector3(0, 5.2f, 0)).Add(new ParticleSystem(Dust));
    private Tween? jolt;

    public ParticleSystem Stars { get; } = set.Effect(Effects.StarBurst, new Vector3(-0.6f, 5.8f, -2), 0.6f);

    public void PartLanded()
    {
        dust.Play();
        Jolt(new Vector3(0, -0.12f, 0), 0.3f);
    }

    public void WheelTapped(EngineWheel wheel, bool aligned)
    {
        ParticleSystem burst = aligned ? hit : miss;
        // Moves the one shared emitter to the tapped wheel, a little in front of its dot so that
        // the wheel does not cover the burst.
        burst.Node.Position = wheel.Dot.Node.Position - Vectors.Forward * 0.12f;
        burst.Play();
        Jolt(aligned ? new Vector3(0, 0, 0.12f) : new Vector3(0.06f, 0, 0), 0.3f);
        if (!aligned)
            Sound.Play(Sfx.TuningMiss);
    }

    public void Rev()
    {
        Sound.Play(Sfx.EngineRev);
        Jolt(new Vector3(0.07f, 0.04f, 0), 1.6f);
    }

    private static ParticleSystem WithRipple(ParticleSystem burst)
    {
        burst.Node.Child("Ripple").Add(new ParticleSystem(Ripple));
        return burst;
    }

    private void Jolt(Vector3 push, float seconds)
    {
        // A shake that is cut short leaves the rig off its place, and the next would then start
        // from there and add up. Hence the reset to zero, which also means that the rig must rest
        // at its parent's origin.
        jolt?.Kill();
        rig.LocalPosition = Vector3.Zero;
        jolt = rig.PunchPosition(push, seconds, vibrato: 14);
    }
}
