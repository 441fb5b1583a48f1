namespace Vantorra.Game.Frame.Audio;

/// <summary>Loops a piece of music. One piece plays at a time in the whole game, and it plays on through a scene change.</summary>
public sealed class BackgroundMusicPlayer : Component
{
    private static readonly PerRun<SoundController?> Controller = new();
    private static readonly PerRun<BackgroundMusicPlayer?> RecentPlayer = new();

    /// <summary>The music that is playing now.</summary>
    public static SoundController? BackgroundMusicController => Controller.Value.Exists() ? Controller.Value : null;

    /// <summary>The player whose music was started last, even if that has been stopped since.</summary>
    public static BackgroundMusicPlayer? RecentBackgroundMusicPlayer => RecentPlayer.Value.Exists() ? RecentPlayer.Value : null;

    public required SoundKey BackgroundMusic { get; init; }

    public bool PlayOnStart { get; init; } = true;

    public void Play()
    {
        if (BackgroundMusicController is not null && RecentBackgroundMusicPlayer == this)
        {
            Log.Info("Doing nothing, same clip already playing as background music");
            return;
        }
        Stop();
        Controller.Value = Sound.Loop(BackgroundMusic);
        RecentPlayer.Value = this;
    }

    /// <summary>Stops the music, whichever player started it.</summary>
    public void Stop() => BackgroundMusicController?.Stop();

    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }
}
