namespace Vantorra.Engine.Audio;

/// <summary>The address of a sound: a sound database, and a name within it.</summary>
public readonly record struct SoundKey(string Database, string Clip)
{
    internal const string PathPrefix = "Sounds/";

    /// <summary>Where the catalog keeps the sound's <see cref="AudioClip"/>.</summary>
    public string Path => $"{PathPrefix}{Database}/{Clip}";

    public override string ToString() => $"{Database}/{Clip}";
}
