/*
 * Turns a pitch and a held time into the sound of one note, in methods that fit the Instrument
 * delegate and so can be given to a Player. The strings and bars are sums of dying partials made
 * by Struck, the strings by way of Plucked. The winds start from Tone or Saw, with a pitch that
 * moves as Blown says, and are then filtered and shaped. Lengths run slightly past the held time
 * to leave room for the release.
 */
using Vantorra.Content.Sounds.Synthesis;
using static Vantorra.Content.Sounds.Synthesis.Foley;
using static Vantorra.Content.Sounds.Synthesis.Sources;

namespace Vantorra.Content.Sounds.Band;

/// <summary>The tuned instruments.</summary>
public static class Instruments
{
    /// <summary>Two slightly mistuned strings, whose stiffness stretches the upper partials: one gives the attack, the other the ring.</summary>
    public static Wave Piano(float hertz, float seconds)
    {
        // Low strings ring longer: 3.5 seconds at 260 hertz, 7 at 65, and 1.75 at 1040.
        float ring = 3.5f * MathF.Sqrt(260 / hertz);
        Wave String(float pitch, float decay) => Plucked(pitch, decay, place: 0.12f, brightHertz: 2200, stiffness: 0.0003f);
        // The second string is 0.12 percent sharp, so at 440 hertz the two drift in and out of
        // step about once in two seconds. The cut would click without the fade after it.
        return String(hertz, ring * 0.4f).AddScaled(String(hertz * 1.0012f, ring), 0.6f).Add(Burst(0.03f, 700), 0.05f)
            .Resize(seconds + 0.1f).Fade(0.002f, 0.1f);
    }

    /// <summary>
    /// The fade of 0.06 seconds is longer than the 0.04 added, so the release begins just before
    /// the held time is over.
    /// </summary>
    public static Wave Bass(float hertz, float seconds) =>
        Plucked(hertz, 2.2f, place: 0.21f, brightHertz: 600).Add(Burst(0.04f, 300), 0.06f).Resize(seconds + 0.04f).Fade(0.005f, 0.06f);

    /// <summary>An electric guitar picked by the bridge, with a short tape echo.</summary>
    public static Wave Guitar(float hertz, float seconds) =>
        Plucked(hertz, 2.6f, place: 0.09f, brightHertz: 4000).Drive(2).LowPass(3200, 1.2f).Resize(seconds + 0.04f).Fade(0.002f, 0.05f).Echo(0.11f, 0.3f);

    public static Wave Vibraphone(float hertz, float seconds) =>
        Struck(hertz, (1, 1, 2.8f), (4, 0.22f, 0.7f), (10, 0.04f, 0.12f)).Resize(seconds + 0.22f).Tremolo(5, 0.25f).Fade(0.002f, 0.22f);

    /// <summary>
    /// Nothing cuts this one to length, so it rings on; a longer note only slows the decay of its
    /// lowest partial.
    /// </summary>
    public static Wave Chime(float hertz, float seconds) =>
        Struck(hertz, (1, 1, 0.6f + seconds), (2, 0.25f, 0.4f), (3, 0.12f, 0.25f), (5.4f, 0.05f, 0.08f)).Fade(0.001f, 0.05f);

    /// <summary>
    /// The odd harmonics, at 1, 0.5, 0.22 and 0.07, stand well above the even ones, which gives the
    /// hollow tone.
    /// </summary>
    public static Wave Clarinet(float hertz, float seconds) =>
        Tone(seconds + 0.04f, Blown(hertz, 0.004f), 1, 0.08f, 0.5f, 0.1f, 0.22f, 0.05f, 0.07f).LowPass(Glide(hertz * 1.5f, 3000, 0.04f))
            .Shape(Glide(1, 0.7f, 0.3f)).Fade(0.025f, 0.06f);

    public static Wave Flute(float hertz, float seconds) =>
        Tone(seconds + 0.06f, Blown(hertz, 0.005f), 1, 0.3f, 0.1f, 0.03f).Add(Noise(seconds + 0.06f).BandPass(hertz * 2, 6).LowPass(3000), 0.08f)
            .Shape(Glide(1, 0.75f, 0.4f)).Fade(0.05f, 0.1f);

    /// <summary>
    /// The resonances come last and stay at 550 and 1500 hertz whatever the note, like the body of
    /// one instrument.
    /// </summary>
    public static Wave Saxophone(float hertz, float seconds) =>
        Saw(seconds + 0.04f, Blown(hertz, 0.008f)).LowPass(Glide(700, 2600, 0.04f)).Shape(Glide(1, 0.75f, 0.25f)).Fade(0.02f, 0.06f)
            .Resonate((550, 1.2f, 1), (1500, 3, 0.5f));

    /// <summary>Brass opens up as it is blown harder, so the filter follows the attack.</summary>
    public static Wave Brass(float hertz, float seconds) =>
        Saw(seconds + 0.07f, Blown(hertz, 0.005f)).AddScaled(Saw(seconds + 0.07f, Blown(hertz * 1.003f, 0.003f)), 0.4f)
            .LowPass(Line((0, hertz), (0.04f, 1800 + hertz * 3), (0.3f, 1100 + hertz * 2)), 1.1f).LowPass(6000)
            .Shape(Glide(1, 0.7f, 0.2f)).Fade(0.015f, 0.09f);

    /// <summary>
    /// The filter opens within 0.13 seconds and closes again by the end of the held time, which
    /// makes the "wah".
    /// </summary>
    public static Wave WahTrombone(float hertz, float seconds) =>
        Saw(seconds + 0.05f, Blown(hertz, 0.025f)).LowPass(Line((0, 300), (0.13f, 1300), (seconds, 450)), 3).Fade(0.03f, 0.1f);

    /// <summary>Scoops up into the note, and adds vibrato once it has been held.</summary>
    private static Func<float, float> Blown(float hertz, float vibrato) =>
        t => hertz * (1 - 0.02f * MathF.Exp(-t / 0.02f)) * Wobble(t, 5.5f, vibrato * Scalar.InverseLerp(0.12f, 0.4f, t));

    /// <summary>A string sounded at <paramref name="place"/>, a share of its length.</summary>
    private static Wave Plucked(float hertz, float decay, float place, float brightHertz, float stiffness = 0) =>
        Struck(hertz, [.. Enumerable.Range(1, 16).Select(n => (
            n * MathF.Sqrt(1 + stiffness * n * n),
            MathF.Sin(MathF.PI * n * place) / MathF.Pow(n, 1.4f) / (1 + MathF.Pow(n * hertz / brightHertz, 2)),
            decay / (1 + 0.25f * (n - 1))))]);
}
