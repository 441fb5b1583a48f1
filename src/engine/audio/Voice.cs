namespace Vantorra.Engine.Audio;

/// <summary>The audible side of a playing clip. Gain and pitch glide to what the game asks for, so that no change clicks.</summary>
internal sealed class Voice(AudioClip clip)
{
    private const float GainGlide = 1 / (0.008f * AudioClip.SampleRate);
    private const float PitchGlide = 1 / (0.02f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    /// <summary>Samples over which a seamless clip closes when it is not looping, since it has no ending of its own.</summary>
    private const float Closing = 0.1f * AudioClip.SampleRate;

    private readonly short[][] channels = clip.Samples();
    private double position;
    private Vector2 gain;
    private float pitch;

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; }

    public float Pitch { get; set; }

    public bool Loops { get; set; }

    /// <summary>Fading out for good.</summary>
    public bool IsReleased { get; set; }

    public bool HasEnded { get; private set; }

    public void AddTo(Span<float> buffer, bool paused)
    {
        bool isFading = IsReleased || paused;
        Vector2 wanted = isFading ? Vector2.Zero : Gain;
        // An effect opens from silence by itself, and a fade would blunt its attack.
        if (pitch == 0)
            (pitch, gain) = (Pitch, clip.IsSeamless ? Vector2.Zero : wanted);

        for (int i = 0; i + 1 < buffer.Length && !HasEnded; i += 2)
        {
            if (Vector2.DistanceSquared(gain, wanted) < Inaudible * Inaudible)
            {
                gain = wanted;
                HasEnded = IsReleased;
                if (isFading)
                    return;
            }
            gain += (wanted - gain) * GainGlide;
            pitch += (Pitch - pitch) * PitchGlide;
            float left = Read(channels[0]);
            Vector2 level = clip.IsSeamless && !Loops ? gain * MathF.Min(1, (float)(clip.Frames - position) / Closing) : gain;
            buffer[i] += left * level.X;
            buffer[i + 1] += (channels.Length == 1 ? left : Read(channels[1])) * level.Y;
            position += pitch;
            if (position >= clip.Frames)
                (position, HasEnded) = (position % clip.Frames, !Loops);
        }
    }

    /// <summary>Catmull-Rom through the four samples around the position.</summary>
    private float Read(short[] samples)
    {
        int index = (int)position;
        float t = (float)(position - index);
        float a = At(samples, index - 1), b = samples[index], c = At(samples, index + 1), d = At(samples, index + 2);
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
    }

    private static short At(short[] samples, int index) => samples[(uint)index < samples.Length ? index : (index + samples.Length) % samples.Length];
}
