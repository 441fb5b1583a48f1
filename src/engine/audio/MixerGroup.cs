namespace Vantorra.Engine.Audio;

/// <summary>The fader of the <see cref="AudioMixer"/> that a clip plays through.</summary>
public enum MixerGroup
{
    Effects,
    Music,
    Skid,
}
