namespace Vantorra.Engine.Audio;

/// <summary>The run's faders, one for each <see cref="MixerGroup"/>. Levels are decibels, and all start at 0.</summary>
public sealed class AudioMixer
{
    public const string MusicVolume = "MusicVolume";
    public const string SkidVolume = "SkidVolume";

    /// <summary>At this level and below it a group is silent.</summary>
    public const float Muted = -80;

    private readonly float[] levels = new float[Enum.GetValues<MixerGroup>().Length];

    public static float DecibelsToGain(float decibels) => decibels <= Muted ? 0 : MathF.Pow(10, decibels / 20);

    public void SetFloat(string parameter, float decibels) => levels[(int)GroupOf(parameter)] = decibels;

    public float GetFloat(string parameter) => levels[(int)GroupOf(parameter)];

    internal float GainOf(MixerGroup group) => DecibelsToGain(levels[(int)group]);

    private static MixerGroup GroupOf(string parameter) => parameter switch
    {
        MusicVolume => MixerGroup.Music,
        SkidVolume => MixerGroup.Skid,
        _ => throw new ContentException($"The mixer has no parameter \"{parameter}\"."),
    };
}
