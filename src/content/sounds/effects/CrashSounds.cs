/*
 * Builds the clips for skids, backfires, jumps, landings, bumps and wrecks from synthesized
 * layers. Reading Clips makes a new array, where a set of keys such as CarExplosion yields one
 * clip per key and the key's index picks the variant. Recipes go to Effect or Loop as functions;
 * those set the length and final loudness, so levels written here balance the layers within a
 * sound. Squeal makes the skids and also lends Landing a short chirp.
 */
using Vantorra.Content.Sounds.Synthesis;
using Vantorra.Game.Frame.Audio;
using static Vantorra.Content.Sounds.Synthesis.Foley;
using static Vantorra.Content.Sounds.Synthesis.Mastering;
using static Vantorra.Content.Sounds.Synthesis.Sources;

namespace Vantorra.Content.Sounds.Effects;

/// <summary>What happens to a car: skids, backfires, jumps, knocks and wrecks.</summary>
internal static class CrashSounds
{
    /// <summary>
    /// Skids render 1.2 s for a 1 s loop: the last 0.2 s, fading out, is folded over the 0.2 s
    /// fade-in, which hides the seam.
    /// </summary>
    public static AudioClip[] Clips =>
    [
        .. SoundKeys.Skidding.Select((key, n) => Loop(key, 1, () => Squeal(1.2f, 880 + 130 * n, n).Fade(0.2f, 0.2f), trim: -6, MixerGroup.Skid)),
        .. SoundKeys.ExhaustFires.Select((key, n) => Effect(key, 0.5f, () => Backfire(n), trim: -4)),
        .. SoundKeys.CarExplosion.Select((key, n) => Effect(key, 1.8f, () => Wreck(n), trim: 2)),
        Effect(Sfx.StartingSkid, 1.5f, () => Squeal(1.5f, 1050, 7).Shape(Line((0.4f, 1), (1.5f, 0.1f))).Fade(0.04f, 0), trim: -4),
        Effect(SoundKeys.Jump, 0.8f, () => Rush(0.75f, 350, 2200).Add(Thump(0.2f, 90), 0.5f).Add(Wood(260), 0.4f, 0.04f), trim: -2),
        Effect(SoundKeys.Land, 0.55f, Landing),
        Effect(SoundKeys.Bump, 0.5f, () => Thump(0.3f, 85).Add(Metal(290, 0.4f), 1.4f).Add(Burst(0.35f, 1400, 0.7f), 1.2f).Drive(3)),
    ];

    /// <summary>Rubber that sticks and slips: a wandering pitch over the scrub of the road.</summary>
    private static Wave Squeal(float seconds, float hertz, int seed)
    {
        // The spare 0.1 s keeps PitchAt's sample index inside the array right up to the end of the
        // squeal.
        float[] wander = new Wave().Add(Noise(seconds + 0.1f, seed).LowPass(45)).Samples;
        float PitchAt(float t) => hertz * Wobble(t, 3, 0.025f) * (1 + 0.06f * wander[(int)(t * Wave.Rate)]);
        // The narrow noise band tracks 1.31 times the wandering pitch, about 1153 Hz for a base of
        // 880, so tone and scrape slide together. The seed offsets give these layers noise
        // different from the wander's.
        return new Wave()
            .Add(Tone(seconds, PitchAt, 1, 0.45f, 0.15f, 0.05f).Tremolo(31, 0.35f), 0.6f)
            .Add(Noise(seconds, seed + 10).BandPass(t => PitchAt(t) * 1.31f, 16), 0.6f)
            .Add(Noise(seconds, seed + 20).BandPass(600, 0.6f).LowPass(3000), 0.45f);
    }

    /// <summary>
    /// Higher variants are higher and busier: variant 0 has an 80 Hz thump and 2 late pops, variant
    /// 2 a 104 Hz thump and 4.
    /// </summary>
    private static Wave Backfire(int variant) =>
        Thump(0.2f, 80 + 12 * variant).Add(Burst(0.12f, 700 + 150 * variant, 0.6f, variant), 1.2f)
            .Add(Scatter(0.2f, 2 + variant, variant, dice => Burst(0.06f, dice.Range(300f, 900f)), thinning: 0.5f), 0.7f, 0.07f)
            .Add(Burst(0.45f, 320, 0.8f, variant), 0.6f).Drive(2.5f);

    private static Wave Landing() =>
        Thump(0.35f, 62).Add(Burst(0.3f, 520), 1.1f).Add(Metal(310, 0.3f, 3), 0.6f, 0.02f).Add(Squeal(0.14f, 1150, 3).Fade(0.01f, 0.1f), 0.2f)
            .Add(Thump(0.2f, 75), 0.35f, 0.17f).Drive(1.8f);

    /// <summary>
    /// Drive comes before the clinks and the late metal are added, so it works on the body of the
    /// crash alone, while Reverb covers the whole. The dice give the metal pieces their own seeds,
    /// hence different partials.
    /// </summary>
    private static Wave Wreck(int variant) =>
        Thump(0.8f, 46 + 5 * variant)
            .Add(Noise(1.7f, variant).LowPass(Glide(4500, 420, 0.3f)).Decay(2).Fade(0.002f, 0.2f), 1.6f)
            .Add(Scatter(0.35f, 7, variant, dice => Metal(dice.Range(140f, 480f), 0.45f, dice.Range(0, 99)), thinning: 0.7f), 0.9f)
            .Drive(2.5f)
            .Add(Scatter(1.1f, 22, variant, dice => Clink(dice.Range(2200f, 4800f), 0.12f), thinning: 0.8f), 0.22f, 0.1f)
            .Add(Scatter(0.8f, 4, variant, dice => Metal(dice.Range(400f, 800f), 0.25f, dice.Range(0, 99))), 0.16f, 0.5f)
            .Reverb(0.2f, 0.8f);
}
