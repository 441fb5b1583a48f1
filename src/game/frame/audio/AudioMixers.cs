namespace Vantorra.Game.Frame.Audio;

/// <summary>The ids that mixers are bound under.</summary>
public enum AudioMixers
{
    GameAudioMixer = 0,
}
