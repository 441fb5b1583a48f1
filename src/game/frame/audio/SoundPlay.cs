namespace Vantorra.Game.Frame.Audio;

/// <summary>Plays and stops the one sound that a scene gave it, if it gave one.</summary>
public sealed class SoundPlay : Component
{
    public SoundKey? Data { get; init; }

    public bool Loop { get; set; }

    public SoundController? LastController { get; private set; }

    public void Play()
    {
        if (Data is not { } key)
            return;
        // Only the last play can be stopped, so an earlier loop would sound for ever.
        if (Loop)
            Stop();
        LastController = Sound.Play(key);
        LastController.Loop = Loop;
    }

    public void Stop() => LastController?.Stop();
}
