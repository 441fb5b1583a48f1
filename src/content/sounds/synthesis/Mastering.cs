namespace Vantorra.Content.Sounds.Synthesis;

/// <summary>Turns recipes into clips of even loudness that never clip. A trim is decibels from the common level.</summary>
public static class Mastering
{
    /// <summary>Decibels below full scale of an untrimmed clip's loudest moment.</summary>
    public const float CommonLevel = -17;

    private const float Ceiling = 0.85f;
    private const float RumbleHertz = 30;

    /// <summary>Seconds over which the ear adds up loudness.</summary>
    private const float Moment = 0.2f;

    public static AudioClip Effect(SoundKey key, float seconds, Func<Wave> recipe, float trim = 0) =>
        new(key, seconds, () => Level(trim, recipe().Resize(seconds).HighPass(RumbleHertz).Fade(0.0005f, seconds * 0.15f)));

    /// <summary>Whatever the recipe makes beyond <paramref name="seconds"/> is folded over the start.</summary>
    public static AudioClip Loop(SoundKey key, float seconds, Func<Wave> recipe, float trim = 0, MixerGroup group = MixerGroup.Effects) =>
        new(key, seconds, () => Level(trim, Seamless(recipe(), seconds))) { IsSeamless = true, Group = group };

    public static Wave Seamless(Wave wave, float seconds) => wave.Resize(wave.Seconds + 0.2f).HighPass(RumbleHertz).Fold(seconds);

    public static float[][] Level(float trim, params Wave[] channels)
    {
        float wanted = AudioMixer.DecibelsToGain(CommonLevel + trim) / channels.Average(Loudness);
        float gain = MathF.Min(wanted, Ceiling / channels.Max(channel => channel.Peak()));
        return Array.ConvertAll(channels, channel => channel.Scale(gain).Samples);
    }

    /// <summary>The RMS of the loudest moment, with the deep bass counting for less and the treble for more, as they do to the ear.</summary>
    public static float Loudness(Wave wave)
    {
        float[] heard = wave.Copy().HighPass(90).AddScaled(wave.Copy().HighPass(1500), 0.6f).Samples;
        int window = AudioClip.FramesIn(Moment);
        double energy = 0, most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }
}
