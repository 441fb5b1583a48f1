/*
 * Builds each stroke as a new Wave, layering ringing partials from Struck with short bursts of
 * noise for the attack. Player.Drum accepts the strokes without parameters directly, while Snare
 * and Timpani need a lambda to fix theirs.
 */
using Vantorra.Content.Sounds.Synthesis;
using static Vantorra.Content.Sounds.Synthesis.Foley;
using static Vantorra.Content.Sounds.Synthesis.Sources;

namespace Vantorra.Content.Sounds.Band;

/// <summary>The drum kit, one stroke at a time.</summary>
public static class Drums
{
    public static Wave Kick() => Thump(0.22f, 56).Add(Burst(0.015f, 1500), 0.12f);

    public static Wave Snare(int seed = 1) =>
        Struck(190, (1, 0.6f, 0.13f), (1.74f, 0.35f, 0.09f)).Add(Burst(0.24f, 3000, 0.5f, seed));

    public static Wave Brush() => Noise(0.26f, 3).BandPass(3200, 0.6f).LowPass(7000).Decay(0.3f).Fade(0.012f, 0.05f);

    public static Wave HiHat() => Noise(0.07f, 4).HighPass(5500).LowPass(9000).Decay(0.07f).Fade(0.001f, 0);

    public static Wave Ride() => Cymbal(0.8f).Add(Burst(0.03f, 5500, 2), 0.5f);

    public static Wave Crash() => Cymbal(1.8f).Add(Burst(1.2f, 4000, 0.6f));

    public static Wave Timpani(float hertz) => Struck(hertz, (1, 1, 1.1f), (1.5f, 0.6f, 0.8f), (2, 0.4f, 0.6f), (2.45f, 0.2f, 0.3f));

    private static Wave Cymbal(float decay)
    {
        var dice = new Dice(5);
        // Seventy partials scattered from 3 to 9.5 times 1000 hertz blur into metal instead of a
        // note. The fixed seed makes each call with the same decay ring alike.
        Wave ring = Struck(1000, [.. Enumerable.Range(0, 70).Select(_ => (dice.Range(3f, 9.5f), dice.Range(-1f, 1f), decay * dice.Range(0.5f, 1f)))]);
        return new Wave().Add(ring, 0.7f).Add(Burst(decay, 6500, 1, 6), 0.6f);
    }
}
