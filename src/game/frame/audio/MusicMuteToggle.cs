using Vantorra.Game.Save;

namespace Vantorra.Game.Frame.Audio;

/// <summary>Turns the music off and on, and keeps the player's choice in the save.</summary>
public sealed class MusicMuteToggle : Component
{
    private static readonly PerRun<bool?> Muted = new();

    /// <summary>Empty until a toggle has started; then it holds for every scene.</summary>
    public static bool? MusicMuted => Muted.Value;

    public AudioMixer AudioMixer { get; init; } = Sound.Mixer;

    public bool MusicMutedByDefault { get; init; }

    public void ToggleMuteMusic()
    {
        bool muted = !(MusicMuted ?? LoadState());
        Apply(muted);
        PlayerData.SetMusicMuted(muted);
    }

    protected override void OnStart() => Apply(LoadState());

    private bool LoadState()
    {
        Log.Info(MusicMuted?.ToString() ?? "Music Mute null");
        if (PlayerData.GetMusicMuted() is { } stored)
        {
            Log.Info($"Loaded Music Mute: {stored}");
            return stored;
        }
        if (MusicMuted is null)
            Log.Info($"Music Mute is null, setting default {MusicMutedByDefault}");
        return MusicMuted ?? MusicMutedByDefault;
    }

    private void Apply(bool muted)
    {
        Muted.Value = muted;
        AudioMixer.SetFloat(AudioMixer.MusicVolume, muted ? AudioMixer.Muted : 0);
    }
}
