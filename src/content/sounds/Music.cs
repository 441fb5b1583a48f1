namespace Vantorra.Content.Sounds;

/// <summary>The pieces that a scene's music player can be given.</summary>
public static class Music
{
    public static readonly SoundKey UpbeatJazz = new("Music", "UpbeatJazz");
    public static readonly SoundKey PianoSwing = new("Music", "PianoSwing");
    public static readonly SoundKey Race = new("Music", "Race");
    public static readonly SoundKey Tutorial = new("Music", "Tutorial");
}
