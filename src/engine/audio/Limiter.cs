namespace Vantorra.Engine.Audio;

/// <summary>Turns a loud mix down for a moment, and rounds off the peaks that arrive before it has, so that nothing clips.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f, Headroom = 0.19f;
    private const float Attack = 1 / (0.001f * AudioClip.SampleRate);
    private const float Release = 1 / (0.2f * AudioClip.SampleRate);

    private float level = Knee;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = MathF.Max(Knee, MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            level += (peak - level) * (peak > level ? Attack : Release);
            stereo[i] = Round(stereo[i] * Knee / level);
            stereo[i + 1] = Round(stereo[i + 1] * Knee / level);
        }
    }

    private static float Round(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
