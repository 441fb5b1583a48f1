namespace Vantorra.Engine.Audio;

/// <summary>
/// A sound whose length is declared, so that the game can time itself by it without the samples ever being made.
/// <paramref name="synthesise"/> gives one channel, or left and right, each of <see cref="Frames"/> samples within ±1.
/// </summary>
public sealed class AudioClip(SoundKey key, float length, Func<float[][]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[][]> samples = new(() => Pack(key, FramesIn(length), synthesise()));

    public SoundKey Key => key;

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => length;

    public int Frames { get; } = FramesIn(length);

    public MixerGroup Group { get; init; }

    /// <summary>Its end runs into its start without a seam.</summary>
    public bool IsSeamless { get; init; }

    public bool IsReady => samples.IsValueCreated;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>The channels, made on the calling thread if nobody has asked before.</summary>
    public short[][] Samples() => samples.Value;

    private static short[][] Pack(SoundKey key, int frames, float[][] channels)
    {
        if (channels.Length is not (1 or 2) || Array.Exists(channels, channel => channel.Length != frames))
            throw new ContentException($"The sound \"{key}\" must have one or two channels of {frames} samples.");
        return Array.ConvertAll(channels, channel => Array.ConvertAll(channel, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue)));
    }
}
