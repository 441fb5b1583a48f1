namespace Vantorra.Engine.Audio;

/// <summary>One playing of a clip. It is never reused, and no longer exists once it has finished or been stopped.</summary>
public sealed class SoundController : ILifetime
{
    private const float LowestPitch = 0.05f, HighestPitch = 4;

    private readonly Scene scene = Scene.Current;
    private readonly int firstFrame = Time.FrameCount;
    private bool hasFinished;

    internal SoundController(AudioClip clip, Node? source) => (Clip, Source) = (clip, source);

    public AudioClip Clip { get; }

    public string Name => Clip.Key.Clip;

    /// <summary>The clip's length in seconds, at pitch 1.</summary>
    public float Length => Clip.Length;

    public bool Loop { get; set; }

    /// <summary>Playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, LowestPitch, HighestPitch); } = 1;

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    public bool IsPlaying => !hasFinished && !IsStopped;

    bool ILifetime.IsDestroyed => !IsPlaying;

    internal Node? Source { get; }

    /// <summary>Seconds into the clip.</summary>
    internal float Position { get; private set; }

    internal bool IsStopped { get; private set; }

    internal Voice? Voice { get; set; }

    public void Stop() => IsStopped = true;

    internal void Advance(float seconds)
    {
        if (Source is { IsDestroyed: true } || (Loop && scene.IsDestroyed && Clip.Group != MixerGroup.Music))
            Stop();
        if (Time.FrameCount == firstFrame)
            return;
        Position += seconds * Pitch;
        if (Loop)
            Position %= Length;
        hasFinished = Position >= Length;
    }
}
