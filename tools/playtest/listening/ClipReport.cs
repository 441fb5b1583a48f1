using Vantorra.Content.Sounds.Synthesis;

namespace Vantorra.Playtest.Listening;

/// <summary>What can be told about a clip without ears. Levels are decibels below full scale.</summary>
public sealed record ClipReport(float Peak, float Loudness, string? Fault)
{
    private const float QuietestLoudness = -45, HighestPeak = -0.5f;

    public static ClipReport Of(AudioClip clip)
    {
        Wave[] channels = Array.ConvertAll(clip.Samples(), ToWave);
        float peak = Decibels(channels.Max(channel => channel.Peak())), loudness = Decibels(channels.Average(Mastering.Loudness));
        string? fault = loudness < QuietestLoudness ? "is silent"
            : peak > HighestPeak ? "clips"
            : clip.Samples().Any(ClicksAtSeam) ? "clicks at its ends"
            : null;
        return new ClipReport(peak, loudness, fault);
    }

    /// <summary>Where the end meets the start, the wave must bend no more sharply than it does close by.</summary>
    private static bool ClicksAtSeam(short[] samples)
    {
        const int Nearby = 1000, InaudibleBend = 40;
        int At(int index) => samples[(index + samples.Length) % samples.Length];
        int Bend(int index) => Math.Abs(At(index - 1) - 2 * At(index) + At(index + 1));
        int usual = Enumerable.Range(1, Nearby).Max(distance => Math.Max(Bend(distance), Bend(-1 - distance)));
        return Math.Max(Bend(-1), Bend(0)) > 1.5f * usual + InaudibleBend;
    }

    private static Wave ToWave(short[] samples)
    {
        var wave = new Wave((float)samples.Length / Wave.Rate);
        for (int i = 0; i < Math.Min(samples.Length, wave.Samples.Length); i++)
            wave.Samples[i] = (float)samples[i] / short.MaxValue;
        return wave;
    }

    private static float Decibels(float gain) => 20 * MathF.Log10(gain);
}
