namespace Vantorra.Content.Sounds.Synthesis;

/// <summary>One channel of sound being made. Every operation changes it in place and returns it. Times are seconds.</summary>
public sealed partial class Wave(float seconds = 0)
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>The exponent of a fall of 60 dB, which is what a decay time measures.</summary>
    internal const float DecayExponent = -6.908f;

    private float[] samples = new float[AudioClip.FramesIn(seconds)];

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public float Peak()
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>Mixes a layer in with its peak at <paramref name="level"/>, growing to hold it.</summary>
    public Wave Add(Wave layer, float level = 1, float at = 0) => AddScaled(layer, level / layer.Peak(), at);

    public Wave AddScaled(Wave layer, float gain, float at = 0)
    {
        int start = AudioClip.FramesIn(at);
        if (start + layer.samples.Length > samples.Length)
            Array.Resize(ref samples, start + layer.samples.Length);
        for (int i = 0; i < layer.samples.Length; i++)
            samples[start + i] += layer.samples[i] * gain;
        return this;
    }

    public Wave Copy() => new Wave().AddScaled(this, 1);

    /// <summary>Cuts it short, or pads it with silence.</summary>
    public Wave Resize(float length)
    {
        Array.Resize(ref samples, AudioClip.FramesIn(length));
        return this;
    }

    /// <summary>Lays whatever rings on past <paramref name="length"/> over the start, as it would sound on repeating.</summary>
    public Wave Fold(float length)
    {
        int frames = AudioClip.FramesIn(length);
        for (int i = frames; i < samples.Length; i++)
            samples[i % frames] += samples[i];
        return Resize(length);
    }

    public Wave Scale(float gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return this;
    }

    public Wave Shape(Func<float, float> gainAt)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gainAt((float)i / Rate);
        return this;
    }

    /// <summary>Dies away by 60 dB in <paramref name="time"/>.</summary>
    public Wave Decay(float time) => Shape(t => MathF.Exp(DecayExponent * t / time));

    /// <summary>Opens and closes on equal-power curves, so that a noise folded over its own fades keeps its level.</summary>
    public Wave Fade(float attack, float release)
    {
        int opening = Math.Min(samples.Length, AudioClip.FramesIn(attack)), closing = Math.Min(samples.Length, AudioClip.FramesIn(release));
        for (int i = 0; i < opening; i++)
            samples[i] *= MathF.Sin(MathF.PI / 2 * i / opening);
        for (int i = 0; i < closing; i++)
            samples[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / closing);
        return this;
    }

    /// <summary>Pulses <paramref name="hertz"/> times a second, dipping by the share <paramref name="depth"/>.</summary>
    public Wave Tremolo(float hertz, float depth) => Shape(t => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * t)));

    /// <summary>Saturates: 1 warms, 4 growls.</summary>
    public Wave Drive(float amount)
    {
        float gain = amount / Peak();
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * gain);
        return this;
    }

    public Wave Echo(float delay, float gain) => AddScaled(Copy(), gain, delay);
}
