namespace Vantorra.Engine.Audio;

/// <summary>
/// Mixes what a run plays into samples. A host that has speakers gives one to the run and calls <see cref="Render"/> from any thread;
/// a run that has none synthesises nothing.
/// </summary>
public sealed class SoundOutput
{
    public const int SampleRate = AudioClip.SampleRate;
    public const int Channels = 2;
    public const int MostVoices = 32;

    /// <summary>Seconds. An effect that could not start by then no longer belongs to what is on the screen.</summary>
    private const float LatestStart = 0.25f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly SynthesisQueue synthesis = new();
    private readonly Limiter limiter = new();
    private volatile bool isPaused;

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Render(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices)
                voice.AddTo(buffer, isPaused);
            voices.RemoveAll(static voice => voice.HasEnded);
            limiter.Apply(buffer);
        }
    }

    internal void BeginRun(Catalog catalog) => synthesis.Add(catalog.Sounds().OrderBy(clip => clip.Length));

    internal void EndRun()
    {
        isPaused = false;
        lock (gate)
            voices.ForEach(voice => voice.IsReleased = true);
    }

    internal void SetPaused(bool paused) => isPaused = paused;

    /// <summary>Brings the voices into line with the game's sounds, once a frame.</summary>
    internal void Follow(List<SoundController> sounds, AudioMixer mixer, Node? listener)
    {
        lock (gate)
        {
            foreach (SoundController sound in sounds)
            {
                if ((sound.Voice ??= StartVoice(sound)) is not { } voice)
                    continue;
                voice.Loops = sound.Loop;
                voice.IsReleased = sound.IsStopped;
                if (!sound.IsPlaying)
                    continue;
                voice.Pitch = sound.Pitch;
                voice.Gain = Placement.Gains(sound.Source, listener) * (sound.Volume * mixer.GainOf(sound.Clip.Group));
            }
        }
    }

    private Voice? StartVoice(SoundController sound)
    {
        if (!sound.IsPlaying || (!sound.Loop && sound.Position > LatestStart))
            return null;
        if (!sound.Clip.IsReady)
        {
            synthesis.Hurry(sound.Clip);
            return null;
        }
        if (voices.Count >= MostVoices && !ReleaseOldestEffect())
            return null;
        var voice = new Voice(sound.Clip);
        voices.Add(voice);
        return voice;
    }

    // A host that has stopped rendering never retires its voices, so those already fading go first.
    private bool ReleaseOldestEffect()
    {
        int oldest = voices.FindIndex(static voice => voice.IsReleased);
        if (oldest < 0)
            oldest = voices.FindIndex(static voice => !voice.Loops);
        if (oldest >= 0)
            voices.RemoveAt(oldest);
        return oldest >= 0;
    }
}
