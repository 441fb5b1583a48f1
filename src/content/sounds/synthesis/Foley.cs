using static Vantorra.Content.Sounds.Synthesis.Sources;

namespace Vantorra.Content.Sounds.Synthesis;

/// <summary>The knocks, rings and rushes that larger sounds are layered from.</summary>
public static class Foley
{
    public static Wave Burst(float seconds, float hertz, float q = 1, int seed = 1) =>
        new Wave().Add(Noise(seconds, seed).BandPass(hertz, q).LowPass(hertz * 2.5f).Decay(seconds).Fade(0.0005f, 0));

    public static Wave Thump(float seconds, float hertz) =>
        Tone(seconds, Glide(hertz * 2.2f, hertz, 0.025f), 1, 0.35f, 0.12f).Decay(seconds).Fade(0.001f, 0);

    public static Wave Wood(float hertz) =>
        Struck(hertz, (1, 1, 0.07f), (1.83f, 0.5f, 0.045f), (2.9f, 0.3f, 0.025f)).Add(Burst(0.015f, hertz * 2), 0.5f);

    /// <summary>A sheet or bar of steel; each seed is another piece.</summary>
    public static Wave Metal(float hertz, float decay, int seed = 1)
    {
        var dice = new Dice(seed);
        return Struck(hertz, [.. Enumerable.Range(0, 12).Select(n =>
            (1 + n * 0.55f + dice.Range(0, 0.4f), dice.Range(0.4f, 1f) * dice.Pick(-1, 1) / (1 + n * 0.3f), decay / (1 + n * 0.15f)))]);
    }

    public static Wave Clink(float hertz, float decay = 0.3f) =>
        Struck(hertz, (1, 1, decay), (1.007f, 0.4f, decay), (1.72f, 0.4f, decay * 0.6f), (2.41f, 0.2f, decay * 0.4f));

    public static Wave Bubble(float hertz, float seconds = 0.08f) =>
        Sine(seconds, t => hertz * (1 + 1.2f * t / seconds)).Decay(seconds * 1.4f).Fade(0.003f, 0.01f);

    /// <summary>Air rushing past, through a band that sweeps between two pitches.</summary>
    public static Wave Rush(float seconds, float fromHertz, float toHertz) =>
        Noise(seconds).BandPass(t => fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds), 1.8f).LowPass(5000)
            .Shape(t => MathF.Pow(MathF.Sin(MathF.PI * t / seconds), 2));

    /// <summary>A steady band of noise that runs on past <paramref name="seconds"/> into its own start.</summary>
    public static Wave Bed(float seconds, float hertz, float q, int seed = 1) =>
        Noise(seconds + 0.3f, seed).BandPass(hertz, q).LowPass(hertz * 3).Fade(0.3f, 0.3f);

    /// <summary>An electric motor running up, working and running down.</summary>
    public static Wave Motor(float seconds, float hertz) =>
        Saw(seconds, Line((0, hertz * 0.5f), (seconds * 0.2f, hertz), (seconds * 0.8f, hertz * 1.05f), (seconds, hertz * 0.6f)))
            .LowPass(hertz * 7, 2).Tremolo(23, 0.25f).Fade(seconds * 0.15f, seconds * 0.2f);
}
