namespace Vantorra.Engine.Audio;

/// <summary>Plays sounds by key. What is playing follows the run's real time, so a run is the same with or without speakers.</summary>
public static class Sound
{
    private static readonly PerRun<AudioMixer> Faders = new(() => new AudioMixer());
    private static readonly PerRun<List<SoundController>> Controllers = new(() => []);
    private static readonly PerRun<Dictionary<SoundKey, int>> PlayCounts = new(() => []);

    public static AudioMixer Mixer => Faders.Value;

    /// <summary>Plays a sound once. One that is given an object sounds from there, follows it, and stops when it is destroyed.</summary>
    public static SoundController Play(SoundKey key, Node? at = null)
    {
        var controller = new SoundController(Resources.Load<AudioClip>(key.Path), at);
        Controllers.Value.Add(controller);
        PlayCounts.Value[key] = TimesPlayed(key) + 1;
        return controller;
    }

    /// <summary>Plays a sound until it is stopped or, unless it is music, until the scene changes.</summary>
    public static SoundController Loop(SoundKey key, Node? at = null)
    {
        SoundController controller = Play(key, at);
        controller.Loop = true;
        return controller;
    }

    /// <summary>How often the sound has been started in this run.</summary>
    public static int TimesPlayed(SoundKey key) => PlayCounts.Value.GetValueOrDefault(key);

    public static bool IsPlaying(SoundKey key) => Controllers.Value.Exists(controller => controller.IsPlaying && controller.Clip.Key == key);

    internal static void Step(SoundOutput? output)
    {
        List<SoundController> controllers = Controllers.Value;
        foreach (SoundController controller in controllers)
            controller.Advance(Time.RealDelta);
        output?.Follow(controllers, Mixer, Camera.Main?.Node);
        controllers.RemoveAll(static controller => !controller.IsPlaying);
    }
}
