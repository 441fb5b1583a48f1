namespace Vantorra.Game.Frame.Audio;

/// <summary>Hands the game's mixer to a scene.</summary>
public sealed class AudioMixerInstaller : Component, IInstaller
{
    public AudioMixer Mixer { get; init; } = Sound.Mixer;

    public AudioMixers ID { get; init; }

    public void InstallBindings(Bindings bindings) => bindings.Bind(Mixer, ID);
}
